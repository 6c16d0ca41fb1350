using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;

namespace Torvane.Sdk.Core;

/// <summary>Base of the SDK's components, with assertions that name the object at fault.</summary>
public abstract class ZorpComponent : Component
{
    protected void Assert(bool condition, string message)
    {
        if (!condition)
            Log.Error($"Assertion failed on {Owner.Name}: {message}");
    }

    protected void AssertNotNull(object? value, string fieldName) => Assert(value is not null, $"{fieldName} is null");

    /// <summary>As <see cref="Assert"/>, but only in a debug run.</summary>
    protected void EditorAssert(bool condition, string message) => Assert(condition || !App.IsDebug, message);

    protected void EditorAssertNotNull(object? value, string fieldName) =>
        EditorAssert(value is not null, $"{fieldName} is null");
}
