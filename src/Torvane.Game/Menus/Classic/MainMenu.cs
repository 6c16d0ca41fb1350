namespace Torvane.Game.Menus.Classic;

/// <summary>
/// The classic menu scene's helper on its canvas: it makes the classic sub-menus under itself, and it carries what a
/// run leaves for the menu's next start.
/// </summary>
public sealed class MainMenu : Component
{
    private const string NeedOpenGarageKey = "NeedOpenGarage";

    /// <summary>The cleaner that wipes the player's progress, taken from the menu's parents.</summary>
    public ProgressCleaner? _progressCleaner { get; private set; }

    public static void TougleOpenGarageOnStart(bool open) => Preferences.SetInt(NeedOpenGarageKey, Base.Bool2Int(open));

    /// <summary>A copy of the template under this menu, lying at its origin at full size.</summary>
    public SceneObject CreateMenu(Template template)
    {
        var copy = template.Instantiate(Owner);
        (copy.LocalPosition, copy.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        copy.LocalScale = Vector3.One;
        return copy;
    }

    protected override void OnCreated()
    {
        _progressCleaner = Owner.GetInParents<ProgressCleaner>();
        GameTime.Scale = 1f;
    }
}
