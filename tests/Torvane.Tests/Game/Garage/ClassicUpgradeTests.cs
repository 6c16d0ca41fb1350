namespace Torvane.Tests;

/// <summary>The price, stage blocks and bars of the classic upgrade stand.</summary>
public sealed class ClassicUpgradeTests
{
    private const string Block = "█ ";
    private const string Dim = "<color=#E5AB91FF>█ </color>";

    [Fact]
    public void A_line_shows_a_block_for_each_stage_after_the_first_with_those_to_buy_dimmed()
    {
        Assert.Equal(Block + Block + Dim + Dim + Dim,
            UIGarageBtn.StageUpdateDrawLine(new Line(2, 6), accent: 0, preview: false, offset: 0));
        Assert.Equal(Block + Block + "<color=#96FFAAFF>" + Dim + "</color>" + Dim + Dim,
            UIGarageBtn.StageUpdateDrawLine(new Line(2, 6), accent: 3, preview: true, offset: 0));
        Assert.Equal(Block + "<color=#E5AB91FF>" + Dim + "</color>" + Dim,
            UIGarageBtn.StageUpdateDrawLine(new Line(2, 4), accent: 7, preview: true, offset: -1));
        Assert.Equal("", UIGarageBtn.StageUpdateDrawLine(new Line(0, 1), accent: 0, preview: true, offset: 0));
    }

    [Theory]
    [InlineData(-1, "<color=#FFCC00>MAX</color>")]
    [InlineData(0, "$ <size=37>0</size>")]
    [InlineData(1500, "$ <size=37>1500</size>")]
    public void A_price_reads_in_dollars_and_a_line_bought_to_its_end_reads_max(int price, string text) =>
        Assert.Equal(text, UIGarageBtn.PriceText(price));

    [Theory]
    [InlineData(15f, 15f, 192f)]
    [InlineData(1f, 10f, 12f)]
    [InlineData(20f, 10f, 192f)]
    public void A_bar_eases_toward_its_share_of_its_width(float level, float maximum, float target) =>
        Play.Engine(game =>
        {
            var width = 0f;
            for (var frame = 0; frame < 120; frame++)
            {
                width = UICarSpecs.FillerSize(width, level, maximum);
                game.Frames();
            }

            Assert.Equal(target, width, 0.01f);
        });

    private sealed class Line(int current, int max) : Progress(current)
    {
        public override int Max => max;

        public override UpgradeProduct CurrentProduct => throw new NotSupportedException();
    }
}
