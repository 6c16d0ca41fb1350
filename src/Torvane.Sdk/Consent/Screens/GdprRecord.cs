using System;
using System.Linq;
using System.Text.Json;
using Google.Protobuf.Reflection;
using Qelt.Io.GameConfig.Proto.Config.V3.Resources;
using Torvane.Sdk.Core;
using Torvane.Sdk.Device;

namespace Torvane.Sdk.Consent.Screens;

/// <summary>The screens' texts as the server last sent them, stored under one preference.</summary>
public static class GdprRecord
{
    public const string GameNamePlaceholder = "[REPLACE_GAME_NAME]";

    /// <summary>The stored record, or none. Members match the fields in any case, without underscores.</summary>
    public static Localization? Read()
    {
        if (!PreferenceStorage.Instance.HasKey(Constants.GDPRPrefKey))
            return null;

        using var json = JsonDocument.Parse(PreferenceStorage.Instance.GetString(Constants.GDPRPrefKey));
        var fields = Localization.Descriptor.Fields.InDeclarationOrder()
            .ToDictionary(field => Plain(field.Name), StringComparer.OrdinalIgnoreCase);
        var record = new Localization();
        foreach (var member in json.RootElement.EnumerateObject())
        {
            if (fields.TryGetValue(Plain(member.Name), out var field) && field.FieldType == FieldType.String)
                field.Accessor.SetValue(record, member.Value.GetString() ?? "");
        }

        return record;
    }

    /// <summary>The record's text with its line breaks, or the screen's own when the record has none.</summary>
    public static string Pick(string? recordText, string screenText) =>
        StringUtils.GetValueOrOriginal(recordText, screenText);

    public static string WithGameName(string text) => text.Replace(GameNamePlaceholder, Settings.Instance.GameName);

    private static string Plain(string name) => name.Replace("_", "");
}
