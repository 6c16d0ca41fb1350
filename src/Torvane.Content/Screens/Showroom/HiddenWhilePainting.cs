using Torvane.Content.Theme;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Ui;
using Torvane.Game.Garage.Showroom;

namespace Torvane.Content.Screens.Showroom;

/// <summary>Fades its element out of the way while the skins view is open.</summary>
internal sealed class HiddenWhilePainting : GarageWidget
{
    private CanvasGroup Group => field ??= Owner.GetOrAdd<CanvasGroup>();

    protected override void OnFrame() => Group.Alpha = Scalar.MoveTowards(
        Group.Alpha, garageMenu.SkinMode ? 0f : 1f, GameTime.RealDelta / UiClips.HideSeconds);
}
