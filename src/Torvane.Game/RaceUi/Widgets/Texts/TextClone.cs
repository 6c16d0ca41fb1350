using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Game.RaceUi.Widgets.Texts;

/// <summary>Makes the label on its object mirror another, by default its parent's.</summary>
public sealed class TextClone : Component
{
    private Label _text = null!;

    public Label? textObject { get; set; }

    protected override void OnCreated()
    {
        textObject ??= Owner.Parent!.Require<Label>();
        _text = Owner.Require<Label>();
    }

    protected override void OnFrame() => _text.Text = textObject!.Text;
}
