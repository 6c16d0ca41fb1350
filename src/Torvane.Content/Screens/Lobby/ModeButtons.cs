using System.Collections.Generic;
using System.Linq;
using System;
using Torvane.Content.Screens.Showroom;
using Torvane.Content.Screens.Tourney;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Content.Theme;
using Torvane.Engine.Animation;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Engine.Ui;
using Torvane.Game.Menus.Modes;
using Torvane.Game.Runs;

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

    /// <summary>The row's tiles from left to right.</summary>
    private static readonly ModeTile[] Tiles =
    [
        new("Race", Icons.Flag, OpenPlate, Race),
        new("Endless", Icons.Endless, OpenPlate, Endless, Clicks: false),
        new("Cyber", Icons.Chip, CyberPlate, Cyber),
        new("Heist", Icons.Safe, OpenPlate, Heist, FollowsCareer: false),
    ];

    public static UiRect Build()
    {
        var built = Tiles.Select(Build).ToList();
        var row = Ui.Row(Gap, [.. built.Select(tile => tile.Column)])
            .Aligned(Anchor.Top).Named("ModeRow").At(Anchor.TopLeft, Ui.Margin + 40, -TopBar.Height - 300);
        // Under the row, across the middle of the lobby, where a popup of any tile stays on the screen.
        var popups = Ui.Box(PopupWidth, 220, [.. built.Select(tile => tile.Popup.CenteredAt(Anchor.Center))])
            .Named("ModePopups").CenteredAt(Anchor.Top, 0, -TopBar.Height - 920).Untouchable();
        var tourney = TourneyButtonTile.Build().CenteredAt(Anchor.Bottom, 0, GarageLayout.Cars + 490);
        return Ui.Screen("ModeButtons", row, popups, tourney);
    }

    /// <summary>The popup bubble of a mode's button, hidden until the button shows it; the caller places it.</summary>
    public static Image Popup(out Label text, out Image icon)
    {
        var popup = Ui.Chip(PopupWidth, 220,
                Ui.Icon(null, 110).As(out icon),
                Ui.Text("", 54).Within(PopupWidth - 220)
                    .Doing(label => (label.Wrap, label.MaxHeight) = (true, 190)).As(out text))
            .InRow(24).Named("Popup").Untouchable().Grouped(out _).Hidden();
        popup.Clips(UiClips.Bump(GameMode_Button.PopupClip, popup, 1.1f));
        return popup;
    }

    /// <summary>A mode's tile with its caption and bar under it; the mode's own part adds its button.</summary>
    private static BuiltTile Build(ModeTile mode)
    {
        var tile = Ui.IconButton(mode.Name, mode.Icon, style: ButtonStyle.Tintable, size: TileSize);
        var ticket = Ui.Icon(Icons.Ticket, 84).CenteredAt(Anchor.TopRight, -12, -12).Hidden();
        var popup = Popup(out var popupText, out var popupIcon);
        tile.With(ticket);
        var clips = tile.Clips(UiClips.Shake(GameMode_Button.NoClip, tile));
        var (bar, fill, progress) = UnlockBar(follows: mode.FollowsCareer);
        var name = Ui.Text(mode.Name.ToUpperInvariant(), 60).Outlined(6).Within(BarWidth);
        var face = new ModeButtonFace(tile.Image, name, popup.Owner, popupText, popupIcon, clips)
        {
            TicketIMG = ticket.Owner,
            ProgressBar = progress,
            ModeIcon = mode.Icon,
        };
        var parts = new TileParts(tile, face, bar, fill, [mode.OpenPlate, LockedPlate]);
        var button = mode.Equip(parts);
        if (mode.Clicks)
            tile.Does(button.Click);
        var column = Ui.Column(10, [tile, name, bar, .. parts.Under]).Named($"{mode.Name}Mode");
        return new BuiltTile(column, popup.Rect);
    }

    private static RaceButton Race(TileParts tile) => tile.Carry(new RaceButton
    {
        Type = GameType.Race,
        Face = tile.Face,
        ImageSprites = tile.Plates,
        NoInternetICO = tile.Adorn(Ui.Icon(Icons.NoInternet, 90).CenteredAt(Anchor.TopLeft, 10, -10).Hidden()),
    });

    private static CyberButton Cyber(TileParts tile) => tile.Carry(new CyberButton
    {
        Type = GameType.Cyber,
        Face = tile.Face,
        ImageSprites = tile.Plates,
        ParticleEffect = tile.Adorn(Ui.Sparkles(TileSize, TileSize, Palette.Cyan).At(0, 0)),
    });

    /// <summary>The endless tile opens its window itself, and shows the best distances under its bar.</summary>
    private static EndlessButton Endless(TileParts tile)
    {
        var player = Ui.Text("--", 46).Outlined(5).Within(BarWidth + 80);
        var leader = Ui.Text("--", 46, Palette.Amber).Outlined(5).Within(BarWidth + 80);
        tile.Under.AddRange([player, leader]);
        tile.Button.Enabled = false;
        (tile.Button.Image.Sprite, tile.Button.Image.Color) = (LockedPlate, EndlessTint);
        EndlessButton? button = null;
        var cover = Ui.Hotspot("LockedEndless", TileSize, TileSize, () => button!.Click()).At(0, 0);
        tile.Adorn(cover);
        return button = tile.Carry(new EndlessButton
        {
            LockedCover = cover.Owner,
            Type = GameType.Endless,
            Face = tile.Face with { TicketIMG = null },
            PlayerLabel = player,
            LeaderLabel = leader,
            Bg = tile.Button.Image,
            BgUnlock = tile.Plates[0],
            ShowWindowButton = tile.Button,
        });
    }

    /// <summary>The heist's tile, whose bar fills towards its unlock and then through each cooldown.</summary>
    private static HeistModeButton Heist(TileParts tile)
    {
        Image[] highlights = [.. Enumerable.Range(0, 2)
            .Select(index => Ui.Glow(80, Palette.Pink).CenteredAt(Anchor.Left, index * BarWidth / 2, 0))];
        // The highlights run further than the bar is long; they count from its left end and are cut to it.
        tile.Bar.With(Ui.Box(BarWidth, BarHeight, highlights).Masked().Untouchable().Named("Sweep")
            .At(Anchor.Left));
        var bar = tile.Bar.Owner.Add(new HeistProgressBar
        {
            Mask = tile.Fill,
            BarAnimator = tile.Bar.Owner.Add(
                new GameModeButtonBarAnimator { Eff = [.. highlights.Select(highlight => highlight.Owner)] }),
        });
        var button = tile.Carry(new HeistModeButton
        {
            Type = GameType.Heist,
            Face = tile.Face,
            ImageSprites = tile.Plates,
            UnderTXT = tile.Face.NameTXT,
        });
        // After the button, so that its start step locks what the button's own start step opened.
        tile.Button.Owner.Add(new HeistLocker { HeistButton = button, ProgressBar = bar });
        return button;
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

    /// <summary>
    /// One tile of the row: its caption, icon and open plate, the part that adds the mode's button to it, whether a
    /// press goes to that button, and whether the bar follows the career towards the unlock.
    /// </summary>
    private sealed record ModeTile(
        string Name, Sprite Icon, Sprite OpenPlate, Func<TileParts, GameMode_Button> Equip, bool Clicks = true,
        bool FollowsCareer = true);

    /// <summary>
    /// What a mode's button is built on: its tile, the face it draws on, its bar and its two plates; and what the
    /// mode puts under the bar.
    /// </summary>
    private sealed record TileParts(Button Button, ModeButtonFace Face, Image Bar, Image Fill, Sprite[] Plates)
    {
        public List<Component> Under { get; } = [];

        public T Carry<T>(T button) where T : GameMode_Button => Button.Owner.Add(button);

        /// <summary>Puts a piece on the tile, over what it holds already.</summary>
        public SceneObject Adorn(Component piece)
        {
            Button.With(piece);
            return piece.Owner;
        }
    }

    /// <summary>A built tile: its column in the row, and its popup, which stands apart from the row.</summary>
    private sealed record BuiltTile(UiRect Column, UiRect Popup);
}
