using System;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Menus.Windows;

/// <summary>Something that a <see cref="PopupOpener"/> shows in its turn.</summary>
public abstract class Popup : Component
{
    public event Action<Popup>? Closed;

    public abstract void Open();

    protected void OnClose() => Closed?.Invoke(this);
}
