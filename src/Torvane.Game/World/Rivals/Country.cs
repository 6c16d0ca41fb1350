
namespace Torvane.Game.World.Rivals;

/// <summary>The countries that rivals come from. The numbers are saved.</summary>
public enum Country
{
    Russia, USA, Brasil, Ukraine, Mexico, India, France, UnitedKingdom, SaudiArabia, Germany, Italy, Canada, Poland,
    Spain, Turkey, Egypt, Algeria, Morocoo, Australia, Malaysia, Thailand, China, Japan, Mongolia, Argentina, Greece,
}
