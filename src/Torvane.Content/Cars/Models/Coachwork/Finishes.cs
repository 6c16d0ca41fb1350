/*
 * Holds the shared surfaces that the hull, trim and wheel code pick from. Paint doubles as a
 * marker: stripes are laid only on skin facets whose surface equals it, and a cut-out panel gets a
 * back only behind such facets. Body skin given another surface, such as Plastic on the sill, is
 * passed over by both.
 */
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Maths;

namespace Torvane.Content.Cars.Models.Coachwork;

/// <summary>What vehicles are made of.</summary>
internal static class Finishes
{
    public static readonly Surface Paint = Surface.Paint;
    public static readonly Surface Accent = Surface.SecondPaint;
    public static readonly Surface Seam = Surface.Paint.Shade(0.45f);
    public static readonly Surface PanelBack = Surface.Paint.Shade(0.7f);
    public static readonly Surface Glass = new(Color.Hex(0x35507E), Gloss: 0.8f);
    public static readonly Surface Hollow = Color.Hex(0x0B0B13);
    public static readonly Surface Plastic = Color.Hex(0x24242F);
    public static readonly Surface Carbon = new(Color.Hex(0x1E1F2B), Gloss: 0.35f);
    public static readonly Surface Rubber = Color.Hex(0x1C1B23);
    public static readonly Surface Steel = new(Color.Hex(0x6C7184), Gloss: 0.3f);
    public static readonly Surface Chrome = new(Color.Hex(0xDDE3F0), Gloss: 0.6f);
    public static readonly Surface Gold = new(Color.Hex(0xF0B73C), Gloss: 0.6f);
    public static readonly Surface White = new(Color.Hex(0xF4F1EA), Gloss: 0.2f);
    public static readonly Surface Leather = Color.Hex(0xB06A3B);
    public static readonly Surface Timber = Color.Hex(0xB98650);
    public static readonly Surface Caliper = Color.Hex(0xD8322E);
    public static readonly Surface HeadLamp = new(Color.Hex(0xFFF6D8), Glow: 1f);
    public static readonly Surface TailLamp = new(Color.Hex(0xFF2E2A), Glow: 0.95f);
    public static readonly Surface AmberLamp = new(Color.Hex(0xFFA22B), Glow: 0.7f);
    public static readonly Surface BlueLamp = Surface.Glowing(Color.Hex(0x2F7BFF));
    /// <summary>
    /// Copies Accent with full glow and no gloss, so it must stay below Accent: static fields are
    /// set in the order they are written.
    /// </summary>
    public static readonly Surface Neon = Accent with { Glow = 1f, Gloss = 0f };
}
