/*
 * Drives the reward particles and the mission rows frame by frame. The particle tests open the
 * real menu, clone a piece through Generator and start it with a code that decides whether it
 * sends pieces, flies or flashes; FrameRan handlers then sample it until it destroys itself. The
 * last test needs no lobby: it spawns a manager and a menu on a canvas of its own and follows one
 * mission from reached to replaced.
 */
namespace Torvane.Tests;

/// <summary>How a mission row draws and counts its reward away, and which rows the list animates.</summary>
public sealed class MissionRowTests
{
    /// <summary>
    /// The steps fit a tenth rounded half to even: 25 gives 2.5 and so 2, 15 gives 1.5 and so 2, 5
    /// gives 0.5 and so 0. Ten steps of 2 take 25 down to 5, and the end then sets 0; with a step
    /// of 0 the label stays on 5 until then.
    /// </summary>
    [Theory]
    [InlineData("25", new[] { "23", "21", "19", "17", "15", "13", "11", "9", "7", "5", "0" })]
    [InlineData("5", new[] { "5", "0" })]
    [InlineData("15", new[] { "13", "11", "9", "7", "5", "3", "1", "0" })]
    public void A_generator_counts_its_reward_down_by_a_tenth_and_ends_on_nothing(string reward, string[] shown) =>
        Play.Game(game =>
        {
            game.OpenMenu();
            var label = Ui.Text(reward).Owner.Spawn().Require<Label>();
            var seen = new List<string>();
            game.FrameRan += _ =>
            {
                if (seen.LastOrDefault() != label.Text)
                    seen.Add(label.Text);
            };
            var generator = Generator(out var target);
            var sent = 0;
            // The generator is itself a child of the target, hence the minus one. This keeps the
            // highest number of pieces alive at once, which may be below the ten asked for.
            game.FrameRan += _ => sent = Math.Max(sent, target.Children.Count - 1);
            generator.StartGem(GemParticle.CountingGenerator, label, 10);
            game.Until(() => generator.IsDestroyed, seconds: 5);
            // The first waits are shorter than a frame, so a frame may show a later count than the one before.
            Assert.Subset(new HashSet<string>([reward, .. shown]), seen.ToHashSet());
            // Frames may skip early counts, but the last two must both be seen, such as 5 and then
            // 0.
            Assert.Equal(shown[^2..], seen[^2..]);
            Assert.Equal(seen.OrderByDescending(int.Parse), seen);
            Assert.InRange(sent, 1, 10);
            Assert.Empty(target.Children);
        });

    /// <summary>
    /// A null sprite means that the code must send nothing. Otherwise the number is the index in
    /// the generator's sprites that its pieces must carry.
    /// </summary>
    [Theory]
    [InlineData(9, null)]
    [InlineData(15, null)]
    [InlineData(GemParticle.GemGenerator, 0)]
    [InlineData(GemParticle.TicketGenerator, 1)]
    public void Only_the_generator_codes_send_pieces_and_tickets_fly_as_tickets(int code, int? sprite) =>
        Play.Game(game =>
        {
            game.OpenMenu();
            var generator = Generator(out var target);
            generator.StartGem(code, null, 3);
            game.Frames(3);
            Assert.Equal(code, generator.PartType);
            // The search under the target finds the generator too, so it is left out before the
            // pieces are judged.
            var pieces = target.GetAllInChildren<GemParticle>().Where(piece => piece != generator).ToList();
            if (sprite is not { } index)
            {
                Assert.Empty(pieces);
                return;
            }

            Assert.False(generator.Image.Enabled);
            Assert.NotEmpty(pieces);
            Assert.All(pieces, piece => Assert.Equal(
                (GemParticle.Particle, generator.sprites[index]), (piece.PartType, piece.Image.Sprite)));
        });

    [Fact]
    public void A_generator_whose_starter_is_switched_off_removes_itself() => Play.Game(game =>
    {
        game.OpenMenu();
        var starter = new SceneObject("Starter").Spawn();
        var generator = Generator(out _);
        generator.parentObj = starter;
        generator.StartGem(GemParticle.GemGenerator, null, 10);
        // One frame with the starter still active shows that it is the switching off, and not the
        // start, that removes the generator.
        game.Frames(1);
        Assert.False(generator.IsDestroyed);
        starter.SetActive(false);
        game.Frames(1);
        Assert.True(generator.IsDestroyed);
    });

    [Fact]
    public void A_particle_bursts_out_then_shrinks_and_fades_as_one_within_its_last_stretch() => Play.Game(game =>
    {
        game.OpenMenu();
        var particle = Generator(out _);
        particle.StartGem(GemParticle.Particle, null, 0);
        Assert.Equal(0f, particle.Image.Alpha);
        var size = particle.Rect.Width;
        // The start width is a factor from 1.15 to 1.5 on 75, so 86.25 to 112.5, with 0.01 allowed
        // for float error.
        Assert.InRange(size, 1.15f * 75f - 0.01f, 1.5f * 75f + 0.01f);
        var (grew, sawShrink) = (0f, false);
        game.FrameRan += _ =>
        {
            if (particle.IsDestroyed)
                return;
            grew = Math.Max(grew, particle.Rect.Width);
            // The particle hangs under the target, so the length of its local position is its
            // distance to go. Outside the last stretch, or before the scale drops, alpha and scale
            // need not agree.
            var distance = particle.Owner.LocalPosition.Length();
            if (distance >= GemParticle.ShrinkDistance || particle.Owner.LocalScale.X >= 1f)
                return;
            sawShrink = true;
            Assert.Equal(particle.Owner.LocalScale.X, particle.Image.Alpha, 3);
            Assert.Equal(0f, particle.Owner.LocalScale.Z);
        };
        game.Until(() => particle.IsDestroyed, seconds: 5);
        // The checks in the handler run only while the particle shrinks; without this line the
        // test would pass if it never did.
        Assert.True(sawShrink);
        Assert.InRange(grew, size + 0.01f, size * 1.5f + 0.01f);
    });

    [Fact]
    public void A_flash_starts_faint_and_shrinks_away() => Play.Game(game =>
    {
        game.OpenMenu();
        var flash = Generator(out _);
        flash.StartGem(GemParticle.Flash, null, 0);
        Assert.Equal(0.2f, flash.Image.Alpha, 3);
        var size = flash.Rect.Width;
        game.Frames(3);
        // Both must already have dropped after three frames, so neither may wait for the other.
        Assert.True(flash.Image.Alpha < 0.2f && flash.Rect.Width < size);
        game.Until(() => flash.IsDestroyed, seconds: 3);
    });

    // A generator well below the gem counter, under a point of its own so that only its pieces count.
    private static GemParticle Generator(out SceneObject target)
    {
        // The template comes from the main panel's animator, so the menu must be open before this
        // is called.
        var panel = Find.Require<MainPanel>();
        var template = panel.Owner.Require<MissionAnimator>().Particle;
        target = panel.CurrencyPanel.GemImg.AddChild(new SceneObject("Test target").With(new UiRect()));
        var generator = template.Instantiate(target);
        (generator.Target, generator.Source) = (target, template);
        generator.Owner.LocalPosition = new Vector3(0f, -1500f, 0f);
        return generator;
    }

    [Fact]
    public void A_row_shows_a_bar_only_for_a_count_and_the_list_animates_a_lone_newcomer() => Play.Engine(game =>
    {
        SoundRack.Cues().Spawn();
        var manager = MissionCatalogue.Manager().Spawn().Require<MissionManager>();
        var menu = ClassicMissionsMenu.Template.Instantiate(Ui.Canvas("Canvas", 0).Owner.Spawn())
            .Require<MissionsMenu>();
        game.Frames(2);
        // Loaded before the menu is opened, so that the second row is first drawn as reached.
        manager.MissionList.ActiveMissions[1].Conditions[0].Load(3);
        menu.Configurate(() => { }).MenuToggle(true);
        game.Seconds(1);
        var rows = menu.MissionList.Rows;
        (Mission Mission, MissionRenderer Row) RowAt(int index) =>
            (manager.MissionList.Missions[index], rows[index]);

        // "Overtake 40 cars" counts; "Finish with full health", further down the list, is done or not.
        var counted = RowAt(0).Row;
        var once = manager.MissionList.Missions.ToList().FindIndex(one => one.Conditions[0].TargetValue == 1);
        var (done, single) = RowAt(once);
        Assert.Equal((true, 195f), (counted.ProgressBarRect!.Owner.ActiveSelf, counted.NameLabel.Rect.Height));
        // This row may lie outside the open ones, so it is drawn by hand. Without a bar the name
        // takes the freed height, 280 instead of 195.
        single.SetActive(done, false);
        Assert.Equal((false, 280f), (single.ProgressBarRect!.Owner.ActiveSelf, single.NameLabel.Rect.Height));

        // The missions at 0, 1 and 2 are open, so closing the one at 1 lets in the one at 3.
        var (reached, next) = (RowAt(1), RowAt(3));
        var appeared = new HashSet<MissionRenderer>();
        // Attached only after the menu has had its second to open, so what plays during the
        // opening is not counted. The collected row is left out because its own clip may play.
        game.FrameRan += _ => appeared.UnionWith(rows.Where(row => row.Owner.Require<ClipPlayer>().IsPlaying
            && row.Owner.ActiveSelf && row != reached.Row));
        Assert.Equal(reached.Row.ButtonSprite[1], reached.Row.ButtonImg.Sprite);
        game.Click(reached.Row.UpButton);
        game.Frames(2);
        Assert.False(reached.Row.UpButton.Interactable);
        game.Seconds(2);
        Assert.Equal([next.Row], appeared);

        // The option must redraw rows already on show, both when it goes on and when it goes off
        // again.
        SROptions.Current.FastMission = true;
        Assert.All(menu.MissionList.Rows.Where(row => row.Owner.ActiveSelf),
            row => Assert.Equal(row.ButtonSprite[1], row.ButtonImg.Sprite));
        SROptions.Current.FastMission = false;
        Assert.Equal(next.Row.ButtonSprite[0], next.Row.ButtonImg.Sprite);
    });
}
