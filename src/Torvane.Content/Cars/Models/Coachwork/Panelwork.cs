using System;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Maths;

using static Torvane.Content.Cars.Models.Coachwork.Finishes;

namespace Torvane.Content.Cars.Models.Coachwork;

/// <summary>Trim that is drawn on the skin, cut into it or lofted as part of it.</summary>
internal static class Panelwork
{
    private const float SeamWidth = 0.022f;
    private const float DoorThickness = 0.3f;

    extension(Coach car)
    {
        /// <summary>A patch on each flank. Its top edge is pushed forwards by <paramref name="slant"/>.</summary>
        public Coach Flank(Surface surface, float rear, float front, float bottom, float top, float slant = 0f) =>
            Stamp(
            car, Elevation.Side, surface,
                [new(rear, bottom), new(front, bottom), new(front + slant, top), new(rear + slant, top)]);

        /// <summary>A patch seen from above, on each side of the centre line.</summary>
        public Coach Deck(Surface surface, float inner, float outer, float rear, float front) =>
            Stamp(car, Elevation.Top, surface, Stencil.Box(inner, rear, outer, front));

        /// <summary>A stripe from end to end that leaves the glass clear.</summary>
        public Coach Stripe(float inner, float outer)
        {
            var band = new Stencil(Elevation.Top, Stencil.Box(inner, car.Hull.Tail.Z, outer, car.Hull.Nose.Z), 0f);
            if (car.Detail != Detail.Far)
                car.Shell.Stamp(band, Accent, onlyOn: Paint);
            return car;
        }

        /// <summary>A row of dark slats seen from above.</summary>
        public Coach Louvres(float inner, float outer, float rear, float front, int count)
        {
            var pitch = (front - rear) / count;
            for (var i = 0; i < count; i++)
                car.Deck(Hollow, inner, outer, rear + pitch * i, rear + pitch * (i + 0.55f));
            return car;
        }

        /// <summary>
        /// The shut lines of doors that stand edge to edge, from the rearmost line forwards, and their handles.
        /// </summary>
        public Coach DoorLines(params float[] lines)
        {
            foreach (var (index, z) in lines.Index())
            {
                var top = car.Hull.At(z).Top;
                car.Flank(Seam, z, z + SeamWidth, car.Hull.Floor + 0.17f, top - 0.01f);
                if (index < lines.Length - 1)
                    car.Flank(Plastic, z + 0.12f, z + 0.34f, top - 0.24f, top - 0.19f);
            }

            return car;
        }

        /// <summary>An open well: a load bed or a cockpit.</summary>
        public Coach Tub(float halfWidth, float rear, float front, float floor)
        {
            if (car.Detail != Detail.Far)
                car.Shell.Cut(new Stencil(Elevation.Top, Stencil.Box(-0.01f, rear, halfWidth, front), floor), Plastic);
            return car;
        }

        /// <summary>A load box with bevelled top edges; a bevel near its half width makes it a tank.</summary>
        public Coach Cargo(Surface surface, float rear, float front, float bottom, float top, float bevel = 0.1f)
        {
            var (width, tuck) = (car.Hull.At(rear).HalfWidth + 0.03f, MathF.Max(bevel - 0.2f, 0f));
            Vector2[] section =
            [
                new(0f, bottom), new(width - tuck, bottom), new(width, bottom + tuck), new(width, top - bevel),
                new(width - bevel, top), new(0f, top),
            ];
            car.Shell.Loft([Row(rear, 0f), Row(rear, 1f), Row(front, 1f), Row(front, 0f)], (_, _) => surface);
            return car;

            Vector3[] Row(float z, float scale) => Array.ConvertAll(section, at => new Vector3(at.X * scale, at.Y, z));
        }

        /// <summary>Cuts out four doors between three shut lines, and the bonnet, as parts that can come off.</summary>
        public Coach LooseDoors(float rear, float middle, float front, float bonnetRear, float bonnetFront)
        {
            if (car.Detail == Detail.Far)
                return car;

            CutDoors(car, "Door_F", middle, front);
            CutDoors(car, "Door_R", rear, middle);
            var bay = Stencil.Box(-0.01f, bonnetRear, car.Hull.ShoulderX(bonnetFront) - 0.3f, bonnetFront);
            var hinge = car.OnTop(0f, bonnetRear);
            var half = CutPanel(car, new Stencil(Elevation.Top, bay, hinge.Y - 0.6f));
            car.Doors.Add(Hang(car, "Bonnet", Coach.Mirrored(half).Add(half), hinge, -Vector3.UnitX));
            return car;
        }
    }

    private static Coach Stamp(Coach car, Elevation view, Surface surface, Vector2[] outline)
    {
        if (car.Detail != Detail.Far)
            car.Shell.Stamp(new Stencil(view, outline, 0.3f), surface);
        return car;
    }

    private static void CutDoors(Coach car, string name, float rear, float front)
    {
        var (width, top) = (car.Hull.At(front).HalfWidth, car.Hull.At(rear).Top - 0.03f);
        var opening = Stencil.Box(rear, car.Hull.Floor + 0.17f, front, top);
        var panel = CutPanel(car, new Stencil(Elevation.Side, opening, width - DoorThickness));
        var hinge = new Vector3(width, (car.Hull.Floor + top) / 2f, front);
        car.Doors.Add(Hang(car, name + "L", Coach.Mirrored(panel), hinge with { X = -width }, Vector3.UnitY));
        car.Doors.Add(Hang(car, name + "R", new MeshBuilder().Add(panel), hinge, -Vector3.UnitY));
    }

    // A loose panel is seen from both sides, so it gets a back in a deep shade of its paint: a plain dark back
    // reads as a hole once the panel is off the car.
    private static Mesh CutPanel(Coach car, Stencil stencil)
    {
        var outside = car.Shell.Cut(stencil, Plastic);
        var inside = outside.Where(facet => facet.Surface == Paint)
            .Select(facet =>
                facet.Moved(stencil.View.Outward * -0.03f) with { Normal = -facet.Normal, Surface = PanelBack });
        return car.Finish(outside.Concat(inside));
    }

    private static DoorPlace Hang(Coach car, string name, MeshBuilder panel, Vector3 hinge, Vector3 axis)
    {
        var body = car.Shell.Bounds;
        var mesh = new MeshBuilder().Add(panel.Build(name), -hinge)
            .Build(name, new Bounds(body.Min - hinge, body.Max - hinge));
        return new DoorPlace(name, hinge, axis, mesh);
    }
}
