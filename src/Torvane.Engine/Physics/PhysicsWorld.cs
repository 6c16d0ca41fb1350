using System.Collections.Generic;
using System.Numerics;
using Jitter2;
using Torvane.Engine.Physics.Colliders;
using Torvane.Engine.Physics.Joints;
using Torvane.Engine.Physics.Simulation;

namespace Torvane.Engine.Physics;

/// <summary>Steps every body, collider and joint of the scene, and answers rays and overlap tests.</summary>
public static partial class PhysicsWorld
{
    private static readonly TriggerTracker Triggers = new();

    /// <summary>In units per second squared.</summary>
    public static Vector3 Gravity => new(0f, -9.81f, 0f);

    /// <summary>How many bodies and pieces of scenery the solver holds.</summary>
    public static int SolverBodyCount => Solver.RigidBodies.Count - 1;

    internal static World Solver { get; } = CreateSolver();

    internal static ContactTracker Contacts { get; } = new();

    // Parents come before their children here, as they are enabled first.
    internal static List<Body> Bodies { get; } = [];

    internal static List<Collider> Colliders { get; } = [];

    internal static List<Joint> Joints { get; } = [];

    /// <summary>True from the start of a frame's first step until the poses are shown.</summary>
    internal static bool IsStepping { get; private set; }

    /// <summary>Puts every object where its body really is, for the code that runs before a step.</summary>
    internal static void BeginStep()
    {
        TakeHandMoves();
        IsStepping = true;
        foreach (var body in Bodies)
            body.BeginStep();
    }

    internal static void Step(float step)
    {
        Sync();
        foreach (var joint in Joints)
            joint.Sync();
        foreach (var body in Bodies)
            body.BeforeSolve(step);

        Solver.Step(step, multiThread: false);

        foreach (var body in Bodies)
        {
            body.AfterSolve();
            body.Show(1f);
        }

        foreach (var collider in Colliders)
        {
            if (collider.IsTrigger)
                Triggers.Collect(collider, step);
        }

        Contacts.RaiseEvents();
        Triggers.RaiseEvents();
    }

    /// <summary>Shows every body at a share of the way through its last step, for the code of a frame.</summary>
    internal static void Interpolate(float share)
    {
        TakeHandMoves();
        IsStepping = false;
        foreach (var body in Bodies)
            body.Show(share);
    }

    private static World CreateSolver()
    {
        var solver = new World { BroadPhaseFilter = new PairFilter(), Gravity = default };
        solver.PostSubStep += _ => Contacts.Collect(solver.RawData.ActiveContacts);
        return solver;
    }

    private static void TakeHandMoves()
    {
        foreach (var body in Bodies)
            body.TakeHandMoves();
    }

    private static void Sync()
    {
        foreach (var body in Bodies)
            body.Sync();
        foreach (var collider in Colliders)
            collider.Sync();
    }
}
