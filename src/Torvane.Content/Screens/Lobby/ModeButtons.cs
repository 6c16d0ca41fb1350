using System.Linq;
using Torvane.Content.Screens.Showroom;
using Torvane.Content.Screens.Tourney;
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Engine.Animation;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Menus.Modes;
using Torvane.Game.Modes.Runs;

namespace Torvane.Content.Screens.Lobby;

/// <summary>
/// The lobby's mode buttons: a row of tiles under the car's name, each with its caption and an unlock bar under it,
/// their popups centred below the row; and the tourney's wide tile on the floor between the car and the garage's
/// buttons. Only the modes that can be played are shown.
/// </summary>
internal static class ModeButtons
{
    private const float TileSize = 230;
    private const float BarWidth = 280;
    private const float BarHeight = 34;
    private const float Gap = 36;
    private const float PopupWidth = 900;

    private static readonly Sprite OpenPlate = Plates.Button(ButtonStyle.Tintable);
    private static readonly Sprite LockedPlate = Plates.Button(ButtonStyle.Disabled);
    private static readonly Sprite CyberPlate = Plates.Button(ButtonStyle.Ad);
    private static readonly Color EndlessTint = Color.Hex(0x8C50F0);

    public static UiRect Build()
    {
        var race = Tile("Race", Icons.Flag, out var parts);
        var noInternet = Ui.Icon(Icons.NoInternet, 90).CenteredAt(Anchor.TopLeft, 10, -10).Hidden();
        race.With(noInternet);
        var raceButton = race.Owner.Add(new RaceButton
        {
            Type = GameType.Race,
            ButtonImage = race.Image,
            TicketIMG = parts.Ticket,
            NameTXT = parts.Name,
            ProgressBar = parts.Bar,
            Popup = parts.Popup,
            PopupTXT = parts.PopupText,
            PopubICO = parts.PopupIcon,
            Animation = parts.Clips,
            ImageSprites = [OpenPlate, LockedPlate],
            NoInternetICO = noInternet.Owner,
        });
        race.Does(raceButton.Click);

        var cyber = Tile("Cyber", Icons.Chip, out var cyberParts);
        var particles = Ui.Sparkles(TileSize, TileSize, Palette.Cyan).At(0, 0);
        cyber.With(particles);
        var cyberButton = cyber.Owner.Add(new CyberButton
        {
            Type = GameType.Cyber,
            ButtonImage = cyber.Image,
            TicketIMG = cyberParts.Ticket,
            NameTXT = cyberParts.Name,
            ProgressBar = cyberParts.Bar,
            Popup = cyberParts.Popup,
            PopupTXT = cyberParts.PopupText,
            PopubICO = cyberParts.PopupIcon,
            Animation = cyberParts.Clips,
            ImageSprites = [CyberPlate, LockedPlate],
            ParticleEffect = particles.Owner,
        });
        cyber.Does(cyberButton.Click);

        var endless = Tile("Endless", Icons.Endless, out var endlessParts);
        var player = Ui.Text("--", 46).Outlined(5).Within(BarWidth + 80);
        var leader = Ui.Text("--", 46, Palette.Amber).Outlined(5).Within(BarWidth + 80);
        endless.Enabled = false;
        (endless.Image.Sprite, endless.Image.Color) = (LockedPlate, EndlessTint);
        endless.Owner.Add(new EndlessButton
        {
            Type = GameType.Endless,
            ButtonImage = endless.Image,
            NameTXT = endlessParts.Name,
            ProgressBar = endlessParts.Bar,
            Popup = endlessParts.Popup,
            PopupTXT = endlessParts.PopupText,
            PopubICO = endlessParts.PopupIcon,
            Animation = endlessParts.Clips,
            PlayerLabel = player,
            LeaderLabel = leader,
            Bg = endless.Image,
            BgUnlock = OpenPlate,
            ShowWindowButton = endless,
        });
        var endlessColumn = Ui.Column(10, endless, endlessParts.Name, endlessParts.BarRoot, player, leader)
            .Named("EndlessMode");

        var heist = HeistTile(out var heistParts);
        var row = Ui.Row(Gap, Column(race, parts), endlessColumn, Column(cyber, cyberParts), heist)
            .Aligned(Anchor.Top).Named("ModeRow").At(Anchor.TopLeft, Ui.Margin + 40, -TopBar.Height - 300);
        // Under the row, across the middle of the lobby, where a popup of any tile stays on the screen.
        var popups = Ui.Box(PopupWidth, 220, [.. new[] { parts, endlessParts, cyberParts, heistParts }
                .Select(tile => tile.Popup.Rect.CenteredAt(Anchor.Center))])
            .Named("ModePopups").CenteredAt(Anchor.Top, 0, -TopBar.Height - 920).Untouchable();
        var tourney = TourneyButtonTile.Build().CenteredAt(Anchor.Bottom, 0, GarageLayout.Cars + 490);
        return Ui.Screen("ModeButtons", row, popups, tourney);
    }

    /// <summary>The heist's tile, whose bar fills towards its unlock and then through each cooldown.</summary>
    private static UiRect HeistTile(out Parts parts)
    {
        var tile = Tile("Heist", Icons.Safe, out parts, unlockBar: false);
        Image[] highlights = [.. Enumerable.Range(0, 2)
            .Select(index => Ui.Glow(80, Palette.Pink).CenteredAt(Anchor.Left, index * BarWidth / 2, 0))];
        // The highlights run further than the bar is long; they count from its left end and are cut to it.
        parts.BarRoot.With(Ui.Box(BarWidth, BarHeight, highlights).Masked().Untouchable().Named("Sweep")
            .At(Anchor.Left));
        var bar = parts.BarRoot.Owner.Add(new HeistProgressBar
        {
            Mask = parts.Fill,
            BarAnimator = parts.BarRoot.Owner.Add(
                new GameModeButtonBarAnimator { Eff = [.. highlights.Select(highlight => highlight.Owner)] }),
        });
        var button = tile.Owner.Add(new HeistModeButton
        {
            Type = GameType.Heist,
            ButtonImage = tile.Image,
            TicketIMG = parts.Ticket,
            NameTXT = parts.Name,
            Popup = parts.Popup,
            PopupTXT = parts.PopupText,
            PopubICO = parts.PopupIcon,
            Animation = parts.Clips,
            ImageSprites = [OpenPlate, LockedPlate],
            UnderTXT = parts.Name,
            PopupIcon = Icons.Safe,
        });
        tile.Owner.Add(new HeistLocker { HeistButton = button, ProgressBar = bar });
        tile.Does(button.Click);
        return Column(tile, parts);
    }

    private static UiRect Column(Button tile, Parts parts) =>
        Ui.Column(10, tile, parts.Name, parts.BarRoot).Named($"{tile.Owner.Name}Mode");

    private static Button Tile(string name, Sprite icon, out Parts parts, bool unlockBar = true)
    {
        var tile = Ui.IconButton(name, icon, style: ButtonStyle.Tintable, size: TileSize);
        var ticket = Ui.Icon(Icons.Ticket, 84).CenteredAt(Anchor.TopRight, -12, -12).Hidden();
        var popup = Ui.Chip(PopupWidth, 220,
                Ui.Icon(null, 110).As(out var popupIcon),
                Ui.Text("", 54).Within(PopupWidth - 220).Doing(label => label.MaxHeight = 190).As(out var popupText))
            .InRow(24).Named("Popup").Untouchable().Grouped(out _).Hidden();
        popup.Clips(UiClips.Bump(GameMode_Button.PopupClip, popup, 1.1f));
        tile.With(ticket);
        var clips = tile.Clips(UiClips.Shake(GameMode_Button.NoClip, tile));

        var (bar, fill, progress) = UnlockBar(follows: unlockBar);
        parts = new Parts(Ui.Text(name.ToUpperInvariant(), 60).Outlined(6).Within(BarWidth), ticket.Owner,
            progress, bar, fill, popup.Owner, popupText, popupIcon, clips);
        return tile;
    }

    /// <summary>
    /// The bar under a mode's tile; unless another part drives it, it follows the career towards the mode's unlock,
    /// glowing at its end and bursting as the mode opens.
    /// </summary>
    public static (Image Bar, Image Fill, GameMode_Button_ProgressBar? Progress) UnlockBar(bool follows = true)
    {
        var bar = Ui.Bar(BarWidth, BarHeight, Palette.AmberFade, out var fill);
        var glow = Ui.Glow(120, Palette.Amber).CenteredAt(Anchor.Right, 0, 0);
        var burst = Ui.Sparkles(BarWidth, 120, Palette.Amber).At(0, 0).Hidden();
        bar.With(glow, burst);
        var progress = follows ? bar.Owner.Add(new GameMode_Button_ProgressBar
        {
            EndBarGlow = glow,
            ProgressRect = fill,
            UnlockEffect = burst.Owner,
        }) : null;
        return (bar, fill, progress);
    }

    /// <summary>What the tile of a mode is built with besides its button.</summary>
    private sealed record Parts(
        Label Name, SceneObject Ticket, GameMode_Button_ProgressBar? Bar, Image BarRoot, Image Fill, SceneObject Popup,
        Label PopupText, Image PopupIcon, ClipPlayer Clips);
}
