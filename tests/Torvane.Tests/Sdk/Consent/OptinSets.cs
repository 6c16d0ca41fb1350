using Qelt.Io.GameConfig.Proto.Config.V3.Resources;
using ServerConfig = Qelt.Io.GameConfig.Proto.Config.V6.Resources.Config;

namespace Torvane.Tests;

/// <summary>Opt-in sets as the configuration backend sends them, and a start of the SDK that fetches one.</summary>
internal static class OptinSets
{
    public const string Test = "14_79_3";
    public const string Yes = "ALLOW";
    public const string No = "NOT NOW";
    public const int Level1 = 2; // the place "after the first level"

    /// <summary>One test of the build's identifier, with its main text 1 and further texts 2 to 4.</summary>
    public static Optin Of(long popupType, string occurence = "every_time", params DataExtra[] extras)
    {
        var config = new OptinConfig
        {
            Identifier = Test,
            Occurence = occurence,
            PopupType = popupType,
            Data = new Data { TextId = 1, Buttons = { Button(1, Yes), Button(0, No) }, Extras = { extras } },
        };
        return new Optin
        {
            Configs = { new OptinConfig { Identifier = "other", PopupType = 1 }, config },
            Texts =
            {
                Text(1, "HELP $GAME_NAME GROW", "Ads that suit you keep every race free."),
                Text(2, "STEP ONE", "The first step."),
                Text(3, "STEP TWO", "The second step."),
                Text(4, "STEP THREE", "The third step."),
            },
        };
    }

    public static DataExtra Extra(string type, long order = 0, long textId = 0, string text = "") =>
        new() { Type = type, Order = order, TextId = textId, Text = text };

    public static DataButton Button(long option, string text) => new() { Option = option, Text = text };

    /// <summary>Starts the SDK on a loopback backend that answers with this set and place.</summary>
    public static LoopbackBackend StartWith(this Playtest game, Optin set, int where = Level1)
    {
        StudioContent.Start();
        var backend = new LoopbackBackend().ServeConfiguration();
        backend.Answer("Get", new ServerConfig
        {
            Game = new() { Values = { ["optin_where"] = $"{where}", ["optin_id"] = "original" } },
            Optin = set,
        });
        new SceneObject("HandOff").With(new MainThreadAction(), new SoundSilencer()).Spawn();
        Zorp.Instance.Init();
        game.UntilInRealTime(() => ZorpGameConfig.Instance.GameConfigInitialized);
        ZorpLog.Level = LogLevel.Debug;
        game.Frames(3);
        return backend;
    }

    private static OptinText Text(long id, string title, string desc) => new() { Id = id, Title = title, Desc = desc };
}
