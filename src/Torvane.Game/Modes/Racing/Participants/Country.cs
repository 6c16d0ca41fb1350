namespace Torvane.Game.Modes.Racing.Participants;

/// <summary>The flags that rivals race under. Saved by number.</summary>
public enum Country
{
    Russia, USA, Brasil, Ukraine, Mexico, India, France, UnitedKingdom, SaudiArabia, Germany, Italy, Canada, Poland,
    Spain, Turkey, Egypt, Algeria, Morocoo, Australia, Malaysia, Thailand, China, Japan, Mongolia, Argentina, Greece,
}
