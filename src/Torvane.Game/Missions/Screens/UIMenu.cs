using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Game.Missions.Progress;

namespace Torvane.Game.Missions.Screens;

/// <summary>A menu that is toggled on and off as a whole.</summary>
public abstract class UIMenu : Component
{
    public bool MenuEnabled { get; set; }

    protected MissionManager? missionManager { get; private set; }

    /// <summary>Opens or closes the menu, also when it is in that state already.</summary>
    public virtual void MenuToggle(bool state)
    {
        MenuEnabled = state;
        if (state)
            Open();
        else
            Close();
    }

    protected override void OnStart()
    {
        missionManager = Find.ByType<MissionManager>();
        if (missionManager is null)
            Log.Error($"{this}: no mission manager was found in the scene.");
    }

    protected abstract void Open();

    protected abstract void Close();
}
