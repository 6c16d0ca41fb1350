namespace Torvane.Tests;

/// <summary>Small things to throw at each other.</summary>
internal static class PhysicsLab
{
    public static BoxCollider Ground() => Block(new Vector3(0f, -2f, 0f), new Vector3(200f, 4f, 12_000f));

    public static BoxCollider Block(Vector3 at, Vector3 size) =>
        new SceneObject("Block") { LocalPosition = at }.Spawn().Add(new BoxCollider { Size = size });

    /// <summary>A weightless box, unless it is given gravity.</summary>
    public static Body Crate(Vector3 at, float mass = 10f, Vector3? size = null) =>
        Block(at, size ?? Vector3.One).Owner.Add(new Body { Mass = mass, UseGravity = false });

    /// <summary>Runs frames until so many physics steps have passed.</summary>
    public static void Steps(this Playtest game, int count)
    {
        var counter = new SceneObject("Counter").Spawn().Add<Listener>();
        game.Until(() => counter.Steps >= count);
        counter.Owner.DestroyNow();
    }

    /// <summary>Notes every event of its object.</summary>
    public sealed class Listener : Component
    {
        public List<Collision> Hits { get; } = [];

        /// <summary>Where the object was as it heard of each hit.</summary>
        public List<Vector3> Places { get; } = [];
        public List<string> Events { get; } = [];
        public int Steps { get; private set; }

        protected override void OnPhysicsStep() => Steps++;

        protected override void OnCollisionEnter(Collision collision)
        {
            Hits.Add(collision);
            Places.Add(Owner.Position);
            Note("enter");
        }

        protected override void OnCollisionStay(Collision collision) => Note("stay");

        protected override void OnCollisionExit(Collision collision) => Note("exit");

        protected override void OnTriggerEnter(Collider other) => Note("in");

        protected override void OnTriggerStay(Collider other) => Note("inside");

        protected override void OnTriggerExit(Collider other) => Note("out");

        private void Note(string name)
        {
            if (name is not ("stay" or "inside") || Events[^1] != name)
                Events.Add(name);
        }
    }
}
