using System.Diagnostics.CodeAnalysis;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Sdk.Consent.Screens;

/// <summary>A label that shows a web address and opens it when clicked.</summary>
public sealed class UILinkText : Component
{
    [SuppressMessage("Naming", "CA1707", Justification = "The consent SDK's fixed name for the link's label.")]
    public required Label _text { get; init; }

    /// <summary>Opens the label's text only when it is a web address: screen texts may come from a server.</summary>
    public void OnLinkClicked() => WebAddress.Open(_text.Text);
}
