using Torvane.Engine.Storage;

namespace Torvane.Game.Foundation.Remote;

/// <summary>A remote value that arrives as a JSON record and can print itself as one.</summary>
public abstract class JsonFirebaseParameter
{
    public string ToJson() => RecordJson.Write(this, indented: true);
}
