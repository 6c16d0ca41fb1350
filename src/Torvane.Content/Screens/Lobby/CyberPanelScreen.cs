/*
 * Builds the cyber event's window and returns the CyberMode_Panel that runs it. Build() first lays
 * out the map, where Zone() places the markers and the reward row of each tier and adds them to
 * two lists, then the controls round it and the bonus window. Only after that does it create the
 * panel, which receives those lists and widgets. Buttons are wired last because their handlers are
 * methods of the panel; for the same reason each tier button is made in two passes, its look
 * before the panel and its behaviour after.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Content.Theme;
using Torvane.Engine.Animation;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Engine.Ui;
using Torvane.Game.Menus.Cyber;
using Torvane.Game.Modes.Cyber;

namespace Torvane.Content.Screens.Lobby;

/// <summary>
/// The cyber event's window: a view onto the map of its three tiers, each a zone of five level markers with its
/// bonuses, the tier buttons under it, and the start or the bonus below. The map glides under the view.
/// </summary>
internal static class CyberPanelScreen
{
    /// <summary>
    /// ZoneCentres needs one entry for each tier, since Zone() indexes it by tier number.
    /// </summary>
    private const int Tiers = 3;
    private const int LevelsPerTier = 5;
    private const float ViewWidth = 1400;
    private const float ViewHeight = 1250;
    private const float ZoneWidth = 1300;
    private const float ZoneHeight = 1150;
    /// <summary>
    /// Five markers span 4 * 250 = 1000 of the zone's 1300, which leaves 150 from each end marker's
    /// centre to the zone's edge.
    /// </summary>
    private const float MarkerStep = 250;
    private const float MarkerRise = 170;
    /// <summary>
    /// Three buttons with two gaps of 40 come to 1400, the full ViewWidth. A wider button or
    /// another tier would overrun it.
    /// </summary>
    private const float TierButtonWidth = 440;
    private const float ItemWidth = 330;

    // Where each tier's zone lies on the map: the panel brings it under the middle of the view.
    private static readonly Vector2[] ZoneCentres = [new(-725, -1545), new(470, -310), new(-725, 1380)];

    private static readonly Sprite SkinFrame = Plates.Button(ButtonStyle.Premium);
    private static readonly Sprite CarFrame = Plates.Button(ButtonStyle.Primary);
    private static readonly Sprite SelectedTier = Plates.Button(ButtonStyle.Ad);

    public static CyberMode_Panel Build()
    {
        // One flat list over all tiers, in tier order and then level order: the third marker of
        // the second tier has index 1 * 5 + 2 = 7.
        var markers = new List<CyberMode_MissionVisual>();
        var rows = new List<CyberMode_TierReward>();
        // The spread runs Zone() for every tier on the spot, so both lists are full before the
        // panel receives them. The map starts at the negative of the first zone's centre, (725,
        // 1545) against (-725, -1545), which puts that zone in the middle of the view.
        var map = Ui.Box(3200, 4600, [.. Enumerable.Range(0, Tiers).Select(tier => Zone(tier, markers, rows))])
            .Named("Map").At(725, 1545);
        // The map is far larger than the view, 3200 by 4600 against 1400 by 1250; the mask cuts
        // off what lies outside.
        var view = Ui.Well(ViewWidth, ViewHeight, map).Named("MapView").Masked();
        var free = Ui.IconButton("FreeButton", Icons.Ad, style: ButtonStyle.Ad, size: 110);
        // The width of 0 is only a start: FitWidth lets the chip grow with its ticket count.
        var tickets = Ui.Chip(0, 130, Ui.Icon(Icons.Ticket, 90), Ui.Text("", 70).As(out var ticketCount), free)
            .InRow(20, padding: 30).Doing(chip => chip.Rect.FitWidth = true);
        var levelNumber = Ui.Text("", 80, Palette.Cyan).Outlined(6);
        var start = Ui.Button("START", ButtonStyle.Primary, icon: Icons.Play);
        var receive = Ui.Button("GET BONUS", ButtonStyle.Buy, icon: Icons.Gift);
        var bonus = GetBonusWindow(out var bonusRow, out var collect);
        var levelUp = Ui.Button("+1", ButtonStyle.Quiet).Sized(200, 130).Named("TestButton");
        var levelDown = Ui.Button("-1", ButtonStyle.Quiet).Sized(200, 130).Named("TestButtonBack");
        var window = Ui.Window("CYBER EVENT",
            Ui.Spread(ViewWidth, 130, levelNumber, tickets),
            view,
            Ui.Row(40, [.. Enumerable.Range(0, Tiers).Select(TierButtonLook)]).As(out var tierRow),
            Ui.Box(ViewWidth, 200, start, receive,
                levelDown.At(Anchor.Left, 0, 0), levelUp.At(Anchor.Right, 0, 0))).Named("CyberPanel").Hidden();
        // The bonus window becomes a child of the window's object and not an item of its column,
        // so it takes no room in the layout.
        window.Owner.WithChildren(bonus.Owner);
        var clips = window.Clips(UiClips.Show(CyberMode_Panel.ShowClip, window, window.Panel));

        // The panel finds its widgets only through these references. GetBonusPanel requires the
        // ClipPlayer that GetBonusWindow() puts on its root by adding the clips there.
        var panel = window.Owner.Add(new CyberMode_Panel
        {
            Animation = clips,
            GetBonusPanel = bonus.Owner.Require<ClipPlayer>(),
            GetBonusTierReward = bonusRow,
            TicketsCNT = ticketCount,
            Map = map,
            Level = markers,
            TierReward = rows,
            StartButton = start.Owner,
            ReciveButton = receive.Owner,
            LevelNumber = levelNumber,
            TicketsObjects_FB_control = [tickets.Owner],
            DebugButtons = [levelUp.Owner, levelDown.Owner],
        });
        levelUp.Does(panel.TestButton);
        levelDown.Does(panel.TestButtonBack);
        // The position in the row serves as the tier number. This holds while the row contains
        // nothing but the tier looks, in order; another child put before them would shift the
        // numbers.
        foreach (var (tier, look) in tierRow.Owner.Children.Index())
            TierButton(panel, tier, look);
        window.ClosedBy(panel.Hide);
        start.Does(panel.StartLevel);
        // One method opens and closes the bonus window: true from the bonus button here, false
        // from its collect button.
        receive.Does(() => panel.ShowGetBonusPanel(true));
        collect.Does(() => panel.ShowGetBonusPanel(false));
        return panel;
    }

    /// <summary>A tier's zone of the map: its name, its five markers along a zigzag, and its bonuses.</summary>
    private static Image Zone(int tier, List<CyberMode_MissionVisual> markers, List<CyberMode_TierReward> rows)
    {
        // Tiers count from 0 in code and object names, but from 1 in the title: the object "Tier0"
        // shows "TIER 1".
        var zone = Ui.Card(ZoneWidth, ZoneHeight, Ui.Title($"TIER {tier + 1}", 96).At(Anchor.Top, 0, -70))
            .Named($"Tier{tier}").At(ZoneCentres[tier].X, ZoneCentres[tier].Y);
        zone.With(Ui.Sparkles(ZoneWidth, ZoneHeight, Palette.Cyan).At(0, 0));
        for (var level = 0; level < LevelsPerTier; level++)
        {
            var marker = Marker(last: level == LevelsPerTier - 1);
            // Centres the markers on the zone: levels 0 to 4 give x = -500, -250, 0, 250 and 500.
            // Even levels stand at y = 250 and odd ones at 80, which makes the zigzag.
            var x = (level - (LevelsPerTier - 1) / 2f) * MarkerStep;
            zone.With(marker.Owner.Rect.At(x, level % 2 == 0 ? 250 : 250 - MarkerRise));
            // The order of adding is the order of the panel's Level list, so it must follow the
            // level number.
            markers.Add(marker);
        }

        var row = RewardRow($"Reward{tier}", tier);
        zone.With(row.Owner.Rect.At(0, -300));
        rows.Add(row);
        return zone;
    }

    /// <summary>
    /// A tier's last marker shows a skull in place of the bomb and has no arrows, as no marker
    /// follows it in its zone.
    /// </summary>
    private static CyberMode_MissionVisual Marker(bool last)
    {
        var glow = Ui.Glow(260, Color.White).Named("Glow").At(0, 0);
        var symbol = Ui.Icon(Plates.Ring, 150).With(glow, Ui.Icon(last ? Icons.Skull : Icons.Bomb, 84).At(0, 0));
        // The loop swings the glow's alpha between 0.15 and 0.8. The disable clip runs from 0 to 0
        // so that it simply switches the glow off, wherever the loop had left it.
        symbol.Clips(
            new Clip(CyberMode_MissionVisual.LoopClip, 1.2f) { Loops = true, RealTime = true }
                .Float(alpha => glow.Alpha = alpha, 0.15f, 0.8f, Ease.ThereAndBack),
            UiClips.New(CyberMode_MissionVisual.DisableClip, 0.05f).Float(alpha => glow.Alpha = alpha, 0f, 0f));
        var timer = Ui.Text("", 54).Outlined(5).At(0, -120);
        var root = Ui.Box(200, 200, symbol.At(0, 0), timer);
        if (!last)
        {
            // From level 0 the next marker lies 250 to the right and 170 down, so an offset of
            // half of each puts the arrow midway.
            var arrow = Ui.Icon(Icons.ArrowRight, 70).Named("Arow").At(MarkerStep / 2, -MarkerRise / 2);
            var echo = Ui.Icon(Icons.ArrowRight, 50).Named("Arow2").At(MarkerStep / 2 - 50, -MarkerRise / 2);
            root.With(arrow, echo);
        }

        return root.Owner.Add(new CyberMode_MissionVisual { MissionTimer = timer, Simbol = symbol });
    }

    private static CyberMode_TierReward RewardRow(string name, int tier)
    {
        // ToArray matters: the same three items go into the row and to the component. A lazy query
        // would run twice and give the component items that are not on the screen. Their width, 3
        // * 330 + 2 * 24 = 1038, fits the zone's 1300.
        var items = Enumerable.Range(0, 3).Select(_ => RewardItem()).ToArray();
        var caption = Ui.Caption("", 60).Within(ZoneWidth - 100);
        var row = Ui.Column(16, caption, Ui.Row(24, items.Select(item => item.Owner.Rect))).Named(name);
        // The reward clip fades the row to 0.45, and the last clip holds it there, so a row set
        // straight to the taken state looks the same as one that has just played the reward.
        var clips = row.Clips(
            UiClips.New(CyberMode_TierReward.SpreadClip, 0.5f).Pop(row, 0.6f),
            UiClips.New(CyberMode_TierReward.GetRewardClip, 0.6f).Scale(row.Owner, 1f, 1.1f, Ease.ThereAndBack)
                .FadeGroup(row, 1f, 0.45f),
            UiClips.New(CyberMode_TierReward.RewardIsGetedClip, 0.05f).FadeGroup(row, 0.45f, 0.45f));
        return row.Owner.Add(new CyberMode_TierReward
        {
            RewardName = caption,
            Items = items,
            TierNumber = tier,
            SpriteType = [SkinFrame, CarFrame],
            Animation = clips,
        });
    }

    private static CyberMode_RewardItem RewardItem()
    {
        var frame = Ui.Picture(SkinFrame, ItemWidth, 250);
        // Starts without a picture; the component below holds the image and the name label to be
        // filled. The aspect is kept so that art of another shape is not stretched to 300 by 188.
        var picture = Ui.Picture(null, 300, 188).Doing(image => image.KeepAspect = true).At(0, 10);
        var star = Ui.Icon(Icons.Sparkle, 70, Palette.Amber).Named("Star").CenteredAt(Anchor.TopRight, -20, -20);
        // The star twinkles by itself whenever it is enabled; the reward item holds no reference
        // to it.
        star.Clips(new Clip("Twinkle", 1f) { Loops = true, RealTime = true }
            .Scale(star.Owner, 0.6f, 1.1f, Ease.ThereAndBack)).PlayOnEnable = true;
        var name = Ui.Text("", 40).Outlined(4).Within(ItemWidth - 20).At(Anchor.Bottom, 0, 24);
        frame.With(picture, star, name);
        return frame.Owner.Add(new CyberMode_RewardItem { Frame = frame, Picture = picture, RewardName = name });
    }

    /// <summary>
    /// Only the look, since the panel that the button's behaviour needs does not exist yet.
    /// TierButton() finds these parts again by name, so a part renamed here must be renamed there
    /// too.
    /// </summary>
    private static Image TierButtonLook(int tier)
    {
        var card = Ui.Picture(Plates.Card, TierButtonWidth, 360).Named($"Tier {tier + 1}");
        card.With(
            Ui.Text("", 56).Named("Label").At(Anchor.Top, 0, -40),
            Ui.Picture(null, 200, 125).Doing(image => image.KeepAspect = true).Named("Bonus").At(0, 10),
            Ui.Text("", 44, Palette.Amber).Within(TierButtonWidth - 40).Named("BonusName").At(Anchor.Bottom, 0, 70),
            Ui.Text("", 44).Named("Count").CenteredAt(Anchor.TopRight, -50, -110),
            Ui.Icon(Icons.Lock, 80).Named("Locked").CenteredAt(Anchor.TopLeft, 50, -110),
            Ui.Icon(Icons.ArrowDown, 90, Palette.Cyan).Named("Arow").CenteredAt(Anchor.Top, 0, 40));
        return card;
    }

    private static void TierButton(CyberMode_Panel panel, int tier, SceneObject look)
    {
        var card = look.Require<Image>();
        // The ButtonState array holds the selected plate first and the plain one second; the card
        // itself starts with the plain plate.
        var button = card.Owner.Add(new CyberMode_TierButton
        {
            CyberMode_Panel = panel,
            TierLabel = look.FindChild("Label")!.Require<Label>(),
            BonusName = look.FindChild("BonusName")!.Require<Label>(),
            CountOfBonus = look.FindChild("Count")!.Require<Label>(),
            BonusImage = look.FindChild("Bonus")!.Require<Image>(),
            ButtonState = [SelectedTier, Plates.Card],
            Arow = look.FindChild("Arow")!,
            Locked = look.FindChild("Locked")!,
            ButtonImage = card,
            TierNumber = tier,
        });
        // Comes last because the click handler belongs to the component added above.
        Ui.Clickable(card, button.ButtonClick);
    }

    /// <summary>
    /// The window shown when a map is complete. Its reward row is separate from those on the map
    /// and reaches the panel through the out parameter; the tier number 0 is only its starting
    /// value here.
    /// </summary>
    private static UiRect GetBonusWindow(out CyberMode_TierReward row, out Button collect)
    {
        var panel = Ui.Panel(Ui.WindowWidth, 48,
            Ui.Title("MAP COMPLETE!", 124),
            Ui.Body("The map's bonuses are yours.", 1200),
            RewardRow("GetBonusReward", 0).As(out row).Owner.Rect,
            Ui.Button("COLLECT", ButtonStyle.Primary).As(out collect));
        var root = Ui.Screen("GetBonusPanel", Ui.Backdrop(), panel).Hidden();
        // The clips go on the root because Build() requires the ClipPlayer from that object.
        root.Clips(
            UiClips.Show(CyberMode_Panel.BonusShowClip, root, panel),
            UiClips.Hide(CyberMode_Panel.BonusHideClip, root, panel));
        return root;
    }
}
