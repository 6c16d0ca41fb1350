using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics.Colliders;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Cars.Damage;
using Torvane.Game.Modes.Runs;
using Torvane.Game.World.Props;
using Torvane.Game.World.Rivals;

namespace Torvane.Game.Modes.Racing;

/// <summary>A gate of a knockout: the last car that is still racing to pass it is out.</summary>
public sealed class Knockouter : Component
{
    private const float GlowAlpha = 0.35f;
    private const float VeilAlpha = 0.1f;

    private readonly List<IPlayerInfo> _passed = [];

    /// <summary>Raised with the participant who is knocked out here.</summary>
    public event Action<IPlayerInfo>? Happend;

    public event Action? PlayerTakeGate;

    public required Label Number { get; init; }

    /// <summary>All are a faint white veil, but the last, which takes the colour of the gate's index.</summary>
    public required IReadOnlyList<MeshRenderer> Renderers { get; init; }
    public required IReadOnlyList<Color> Colors { get; init; }

    /// <summary>From 1.</summary>
    public int GateIndex { get; private set; }
    public bool GateOpen => _passed.Count < KnockoutGame.Players.All.Count - GateIndex + 1;

    /// <summary>Numbers the gate, and has the HUD's knockout panel told when the player passes it.</summary>
    public void Startup(int index, int count, IRunHud hud)
    {
        GateIndex = index;
        Number.Text = $"{index} / {count}";
        PlayerTakeGate += hud.KnockoutInfoPanel.PlayerTakeGate;
        Owner.Add<OnGroundSetter>().SetOnGround(0f);
        foreach (var veil in Renderers.SkipLast(1))
            veil.Material.Color = Color.White.WithAlpha(VeilAlpha);
        Renderers[^1].Material.Color = Colors[Math.Clamp(index - 1, 0, Colors.Count - 1)].WithAlpha(GlowAlpha);
    }

    protected override void OnTriggerStay(Collider other)
    {
        var car = other.Holder;
        if (car.Get<IKnockable>()?.Info is not { } info || car.Get<Health>()?.Value <= 0f || _passed.Contains(info))
            return;

        // A car knocked out at an earlier gate may roll on through this one: it is out, and takes no one's place here.
        if (KnockoutGame.Players.Knocked.Contains(info))
            return;

        if (info is not IRivalPlayerInfo)
            PlayerTakeGate?.Invoke();
        _passed.Add(info);
        if (!GateOpen)
            Happend?.Invoke(info);
    }
}
