namespace Torvane.Game.Foundation.Remote;

/// <summary>One JSON record of the remote catalogue: its key, its default and where a pulled record goes.</summary>
internal sealed record RecordParameter(string Key, Func<object> CreateDefault, Action<string> Store)
{
    public static RecordParameter Of<T>(string key, Action<T> store) where T : class, new() =>
        Of(key, store, () => new T());

    public static RecordParameter Of<T>(string key, Action<T> store, Func<T> createDefault) where T : class, new() =>
        new(key, createDefault, json => store(FirebaseParameters.GetJson<T>(json)));
}
