using System;

namespace Torvane.Engine.Storage;

/// <summary>Makes a field that is not public part of its record's JSON.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SavedAttribute : Attribute;
