extern alias BackOffice;

using Google.Protobuf;
using Catalogue = BackOffice::Qelt.Io.Ombra.V1.Resources;
using ConfigV3 = Qelt.Io.GameConfig.Proto.Config.V3;
using ConfigV5 = Qelt.Io.GameConfig.Proto.Config.V5;
using ConfigV6 = Qelt.Io.GameConfig.Proto.Config.V6;
using EventCalls = Qelt.Io.Tarn.Client.Event;
using EventModel = Qelt.Io.Tarn.Core.Event;
using GameStore = BackOffice::Qelt.Io.Holm.Proto.Game.V1;
using Intake = BackOffice::Zorp.Proto;
using PostInitV2 = Qelt.Io.GameConfig.Proto.PostInit.V2.Services;
using Registry = BackOffice::Qelt.Io.Ombra.App.V1;

namespace Torvane.Tests;

/// <summary>Pins the bytes and JSON keys that peers rely on, above all where a schema looks like a mistake.</summary>
public sealed class WireFormatTests
{
    // Messages are given as JSON, whose parser refuses unknown keys, so a row pins names as well as numbers and types.
    public static TheoryData<Type, string, string> Examples => new()
    {
        { typeof(ConfigV6.Services.GetConfigRequest), "{'advertisingId':'a'}", "AA01 01 61" },
        { typeof(ConfigV6.Services.GetConfigRequest), "{'freeDiskpace':'-1'}", "9201 02 2D31" },
        { typeof(ConfigV6.Resources.Config), "{'game':{},'stepback':{}}", "0A00 1200" },
        { typeof(ConfigV6.Resources.Threshold), "{'value':'5'}", "12 01 35" },
        { typeof(ConfigV5.Resources.Threshold), "{'value':0.5}", "11 000000000000E03F" },
        { typeof(ConfigV3.Resources.Localization), "{'privacyDescOff':'a'}", "C202 01 61" },
        { typeof(ConfigV3.Resources.ConsentResponse), "{'localization':{}}", "0A00" },
        { typeof(ConfigV3.Resources.Optin), "{'configs':[{}],'texts':[{}]}", "1200 1A00" },
        { typeof(ConfigV3.Resources.OptinConfig), "{'occurence':'a'}", "1A 01 61" },
        { typeof(PostInitV2.PostInitRequest), "{'freeDiskpace':'-1'}", "8A01 02 2D31" },
        { typeof(PostInitV2.GetConversionValueRequest), "{'sumRevenue':1,'iapCurrency':'a'}", "B5010000803F 82020161" },
        { typeof(PostInitV2.ConversionValue), "{'value':'-1'}", "08 FFFFFFFFFFFFFFFFFF01" },

        { typeof(EventModel.Condition), "{'value':'5','operator':5}", "0A0135 1005" },
        { typeof(EventModel.LevelEventInfo), "{'levelProgress':-1}", "08 FFFFFFFFFFFFFFFFFF01" },
        { typeof(EventModel.EventMetadata), "{'createdAt':'1700000000000'}", "08 80D095FFBC31" },
        { typeof(EventModel.Segment), "{'enabled':true}", "3801" },
        { typeof(EventModel.ParameterValue), "{'intValue':'0'}", "1800" },
        { typeof(EventModel.ParameterValue), "{'doubleValue':'0.5'}", "12 03 302E35" },
        { typeof(EventModel.EventInfo), "{'levelEventInfo':{}}", "0A00" },
        { typeof(EventModel.Model), "{'data':{'k':'v'},'advertistingId':'a'}", "32060A016B120176 520161" },
        { typeof(EventModel.InterceptorBoundedContext), "{'value':{},'createdAt':'1'}", "1A00 2801" },
        { typeof(EventCalls.GetSegmentsRequest), "{'platform':'PLATFORM_ANDROID'}", "1001" },
        { typeof(EventCalls.TriggerRequest), "{'events':[{},{}],'CustomerData':{}}", "2200 2200 2A00" },
        { typeof(EventCalls.UpdateSegmentRequest), "{'enableSegment':{}}", "2A00" },
        { typeof(EventCalls.DeleteReceiverNetworkOperation), "{'receiverNetwork':{}}", "2200" },
        { typeof(EventCalls.ScheduleRequest), "{'date':'x'}", "12 01 78" },

        { typeof(Intake.Event), "{'EventData':{'a':'b'},'Device':{}}", "3A060A0161120162 4A00" },
        { typeof(Intake.Event), "{'FirstEventTimestamp':'9223372036854775808'}", "28 80808080808080808001" },

        { typeof(Catalogue.Adjust), "{'interstitialClickEvent':'c'}", "22 01 63" },
        { typeof(Catalogue.Quillan), "{'enableQuillor':true}", "2801" },
        { typeof(Catalogue.Quillet), "{'country':'ZW','percentile':0.5}", "08F301 11000000000000E03F" },
        { typeof(Catalogue.MoPub), "{'adUnits':{'a':{}}}", "12 05 0A0161 1200" },
        { typeof(Catalogue.Platform), "{'vungle':{'a':{}}}", "8201 05 0A0161 1200" },
        { typeof(Catalogue.App), "{'enabled':true,'gitlab':{},'tiktokAccountIds':['']}", "3001 4200 5200" },
        { typeof(Catalogue.CloudbuildAppleAccount), "{'isBusiness':true}", "1801" },
        { typeof(Registry.AppNetworkID), "{'network':'NETWORK_APPLOVIN','ids':['','a']}", "0805 2200 220161" },
        { typeof(Registry.AppAdUnit), "{'platform':'PLATFORM_IOS','adUnit':'AD_UNIT_BANNER'}", "0801 1803" },

        { typeof(GameStore.Resources.GetDocumentResponse), "{'data':{},'status':'OK'}", "1200" },
        { typeof(GameStore.Resources.DeleteAllIDsRequest), "{'appleId':'a'}", "1A 01 61" },
        { typeof(GameStore.Services.SubmitTransactionsResponse), "{'status':'NO_CURRENCY'}", "0806" },
        { typeof(GameStore.Services.Time), "{'timestamp':'1'}", "0801" },
    };

    [Theory]
    [MemberData(nameof(Examples))]
    public void A_message_has_the_bytes_that_peers_expect(Type type, string json, string hex)
    {
        var descriptor = ((IMessage)Activator.CreateInstance(type)!).Descriptor;
        var message = descriptor.Parser.ParseJson(json.Replace('\'', '"'));
        var bytes = Convert.FromHexString(hex.Replace(" ", ""));

        Assert.Equal(bytes, message.ToByteArray());
        Assert.Equal(message, descriptor.Parser.ParseFrom(bytes));
    }

    [Fact]
    public void A_revenue_of_negative_zero_is_not_written() =>
        Assert.Empty(new PostInitV2.GetConversionValueRequest { SumRevenue = -0f }.ToByteArray());
}
