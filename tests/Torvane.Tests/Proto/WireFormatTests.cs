/*
 * Checks generated protobuf messages against a table that gives, for each, its type, its JSON, the
 * bytes it writes and sometimes the bytes a peer sent. xUnit hands each row of Examples to one
 * theory, which works in two ways: without peer bytes it goes from JSON to bytes and back, and
 * with them it reads those bytes and checks both the JSON and the bytes written again. Rows lets a
 * row leave the last column out, and Bytes turns the spaced hex into an array. A last test covers
 * negative zero on its own.
 */
extern alias BackOffice;

using Google.Protobuf;
using Catalogue = BackOffice::Qelt.Io.Ombra.V1.Resources;
using CatalogueCalls = BackOffice::Qelt.Io.Ombra.V1.Services;
using ConfigV3 = Qelt.Io.GameConfig.Proto.Config.V3;
using ConfigV4 = Qelt.Io.GameConfig.Proto.Config.V4;
using ConfigV5 = Qelt.Io.GameConfig.Proto.Config.V5;
using ConfigV6 = Qelt.Io.GameConfig.Proto.Config.V6;
using Country = Qelt.Io.GameConfig.Proto.Country.V1.Services;
using CrossPromo = Qelt.Io.GameConfig.Proto.CrossPromo.V1.Services;
using EventCalls = Qelt.Io.Tarn.Client.Event;
using EventModel = Qelt.Io.Tarn.Core.Event;
using Exchange = Qelt.Io.GameConfig.Proto.Exchange.V1.Services;
using GameStore = BackOffice::Qelt.Io.Holm.Proto.Game.V1;
using Gdpr = Qelt.Io.GameConfig.Proto.GDPR.V1.Services;
using Intake = BackOffice::Zorp.Proto;
using PostInitV1 = Qelt.Io.GameConfig.Proto.PostInit.V1.Services;
using PostInitV2 = Qelt.Io.GameConfig.Proto.PostInit.V2.Services;
using Registry = BackOffice::Qelt.Io.Ombra.App.V1;
using StepbackV1 = Qelt.Io.GameConfig.Proto.Stepback.V1.Resources;
using StepbackV2 = Qelt.Io.GameConfig.Proto.Stepback.V2.Resources;

namespace Torvane.Tests;

/// <summary>Pins the bytes and JSON keys that peers rely on, above all where a schema looks like a mistake.</summary>
public sealed class WireFormatTests
{
    /// <summary>
    /// A varint carries seven bits a byte, lowest first. The 64 one-bits of -1 fill nine bytes of
    /// FF, and the one bit left over makes the final 01. Rows put the tag in front, as in "08" +
    /// MinusOne for field 1. A field that holds text does not use this: freeDiskpace with '-1' is
    /// written as the two characters 2D 31.
    /// </summary>
    private const string MinusOne = "FFFFFFFFFFFFFFFFFF01"; // A negative number always takes ten bytes.

    // A row builds its message from JSON, whose parser refuses unknown keys, so it pins names as well as numbers and
    // types: the message must write the bytes, and the bytes read back as the message. A row that ends with the bytes
    // a peer sent reads those instead: the JSON is then what it makes of them, and the bytes what it writes back, which
    // shows what it keeps of the fields that it does not know.
    public static TheoryData<Type, string, string, string?> Examples => new Rows
    {
        // Game configuration.
        { typeof(ConfigV6.Services.GetConfigRequest), "{'attStatus':'0','isTablet':false}", "" },
        { typeof(ConfigV6.Services.GetConfigRequest), "{'advertisingId':'a'}", "AA01 01 61" },
        { typeof(ConfigV6.Services.GetConfigRequest), "{'stepbackConfigId':'-1'}", "48" + MinusOne },
        { typeof(ConfigV6.Services.GetConfigRequest), "{'freeDiskpace':'-1'}", "9201 02 2D31" },
        { typeof(ConfigV6.Resources.Config), "{'game':{},'stepback':{}}", "0A00 1200" },
        { typeof(ConfigV6.Resources.GameConfig), "{'values':{'k':'b'}}", "0A06 0A016B 120162",
            "0A06 0A016B 120161 0A06 0A016B 120162" },
        { typeof(ConfigV6.Resources.Config), "{'thresholds':[{'value':'5'},{'value':'5'},{'value':'4'}]}",
            "2A03 120135 2A03 120135 2A03 120134" },
        { typeof(ConfigV6.Resources.Config), "{'thresholds':[{}]}", "2A00 320178", "320178 2A00" },
        { typeof(ConfigV6.Resources.Threshold), "{'value':'5'}", "12 01 35" },

        { typeof(ConfigV3.Resources.Localization), "{'privacyDescOff':'a'}", "C202 01 61" },
        { typeof(ConfigV3.Resources.Localization), "{'warningTitle':'a'}", "9A03 01 61 BA02 01 78",
            "BA02 01 78 9A03 01 61" },
        { typeof(ConfigV3.Resources.ConsentResponse), "{'needsConsent':false}", "" },
        { typeof(ConfigV3.Resources.ConsentResponse), "{'localization':{}}", "0A00" },
        { typeof(ConfigV3.Resources.History), "{'from':'-1'}", "18" + MinusOne },

        { typeof(ConfigV3.Resources.Optin), "{'configs':[{}],'texts':[{}]}", "1200 1A00" },
        { typeof(ConfigV3.Resources.OptinConfig), "{'data':{}}", "0A00" },
        { typeof(ConfigV3.Resources.OptinConfig), "{'occurence':'a'}", "1A 01 61" },
        { typeof(ConfigV3.Resources.Data), "{'buttons':[{'option':'0','text':''}]}", "0A00" },
        { typeof(ConfigV3.Resources.Data), "{'textId':'7'}", "1807 2005", "2005 1807" },
        { typeof(ConfigV3.Resources.DataExtra), "{'afterSeconds':'-1','order':'-1'}",
            "18" + MinusOne + "28" + MinusOne },

        { typeof(PostInitV2.PostInitRequest), "{'sessionNumber':'0'}", "" },
        { typeof(PostInitV2.PostInitRequest), "{'freeDiskpace':'-1'}", "8A01 02 2D31" },
        { typeof(PostInitV2.Nothing), "{}", "" },
        { typeof(PostInitV2.GetConversionValueRequest), "{'attStatus':'0'}", "" },
        { typeof(PostInitV2.GetConversionValueRequest), "{'sumRevenue':1,'iapCurrency':'a'}",
            "B5010000803F 82020161" },
        { typeof(PostInitV2.GetConversionValueRequest), "{'sumRevenue':'NaN'}", "B501 0000C07F", "B501 0000C07F" },
        { typeof(PostInitV1.GetConversionValueRequest), "{'freeDiskpace':'a','successfulLevelEvents':'1'}",
            "8A010161 F00101 FD010000803F 82020161", "8A010161 F00101 FD010000803F 82020161" },
        { typeof(PostInitV2.ConversionValue), "{'value':'0'}", "" },
        { typeof(PostInitV2.ConversionValue), "{'value':'-1'}", "08" + MinusOne },

        { typeof(Country.FindMeRequest), "{}", "" },
        { typeof(Country.FindMeResponse), "{'country':''}", "" },
        { typeof(Country.FindMeResponse), "{'country':'DE'}", "0A024445 1001", "0A024445 1001" },

        { typeof(StepbackV2.Config), "{'sampled':false,'bannerCpmThresholds':[]}", "" },
        { typeof(StepbackV2.Config), "{'sampled':true}", "2001 2801", "2801 2001" },
        { typeof(StepbackV2.Config), "{'bannerCpmThresholds':[{'cpm':'1'},{'cpm':'1'}]}", "0A03120131 0A03120131" },
        { typeof(StepbackV2.CPMThreshold), "{'stepback':'-1'}", "08" + MinusOne },
        { typeof(StepbackV2.CPMThreshold), "{}", "11000000000000F03F", "11000000000000F03F" },
        { typeof(StepbackV1.CPMThreshold), "{}", "120131", "120131" },

        { typeof(Gdpr.GiveConsentRequest), "{'adsConsent':false,'advertisingId':''}", "" },
        { typeof(Gdpr.Nothing), "{}", "0801", "0801" },

        { typeof(Exchange.ConvertRequest), "{'revenue':'0'}", "12 01 30" },
        { typeof(Exchange.ConvertRequest), "{'currency':'','revenue':''}", "" },
        { typeof(Exchange.ConvertResponse), "{'convertedRevenue':'1'}", "0A0131 1001", "1001 0A0131" },

        { typeof(CrossPromo.GetAdRequest), "{}", "" },
        { typeof(CrossPromo.GetAdResponse), "{}", "" },
        { typeof(CrossPromo.GetAdResponse), "{'signature':'b'}", "0A0162 0801 4801", "0801 0A0161 0A0162 4801" },

        // The earlier versions of the configuration service.
        { typeof(ConfigV3.Services.GetConfigRequest), "{'freeDiskpace':'a','advertisingId':'b'}", "92010161 AA010162" },
        { typeof(ConfigV4.Services.GetConfigRequest), "{'freeDiskpace':'a','advertisingId':'b'}", "92010161 AA010162" },
        { typeof(ConfigV5.Services.GetConfigRequest), "{'freeDiskpace':'a','advertisingId':'b'}", "92010161 AA010162" },
        { typeof(ConfigV6.Services.GetConfigRequest), "{'freeDiskpace':'a','advertisingId':'b'}", "92010161 AA010162" },
        { typeof(ConfigV4.Resources.Config), "{}", "2A03120135", "2A03120135" },
        { typeof(ConfigV5.Resources.Threshold), "{'percentile':0,'value':0}", "" },
        { typeof(ConfigV5.Resources.Threshold), "{'value':0.5}", "11 000000000000E03F" },
        { typeof(ConfigV5.Resources.Threshold), "{}", "120135", "120135" },
        { typeof(ConfigV6.Resources.Threshold), "{}", "11000000000000E03F", "11000000000000E03F" },
        { typeof(ConfigV5.Resources.Config),
            "{'game':{'values':{'k':'v'}},'thresholds':[{'percentile':1},{'value':1}]}",
            "0A08 0A060A016B120176 2A09 09000000000000F03F 2A09 11000000000000F03F",
            "0A00 2A09 09000000000000F03F 0A08 0A060A016B120176 2A09 11000000000000F03F" },

        // Events and segments.
        { typeof(EventModel.Condition), "{'value':'5','operator':5}", "0A0135 1005" },
        { typeof(EventModel.LevelEventInfo), "{'levelProgress':-1}", "08" + MinusOne },
        { typeof(EventModel.EventMetadata), "{'createdAt':'1700000000000'}", "08 80D095FFBC31" },
        { typeof(EventModel.Segment), "{'enabled':true}", "3801" },
        { typeof(EventModel.Segment), "{'enabled':false}", "" },
        { typeof(EventModel.ParameterValue), "{'intValue':'0'}", "1800" },
        { typeof(EventModel.ParameterValue), "{'stringValue':''}", "0A00" },
        { typeof(EventModel.ParameterValue), "{'doubleValue':'0.5'}", "12 03 302E35" },
        { typeof(EventModel.ParameterValue), "{'intValue':'5'}", "1805", "0A0161 1805" },
        { typeof(EventModel.ParameterValue), "{'doubleValue':'5'}", "120135", "0A0161 120135" },
        { typeof(EventModel.EventConfig), "{'type':9}", "3809", "3809" },
        { typeof(EventModel.EventInfo), "{'levelEventInfo':{}}", "0A00" },
        { typeof(EventModel.EventInfo), "{'levelEventInfo':{'levelProgress':1,'level':3}}", "0A04 0801 1003",
            "0A04 0801 1002 0A02 1003" },
        { typeof(EventModel.Model), "{}", "" },
        { typeof(EventModel.Model), "{'createdAt':'1'}", "2001" },
        { typeof(EventModel.Model), "{'data':{'k':'v'}}", "32060A016B120176" },
        { typeof(EventModel.Model), "{'data':{'k':'v'},'advertistingId':'a'}", "32060A016B120176 520161" },
        { typeof(EventModel.Model), "{'data':{'k':'b'}}", "32060A016B120162", "32060A016B120161 32060A016B120162" },
        { typeof(EventModel.Model), "{'data':{'k':'b','j':'c'}}", "32060A016B120162 32060A016A120163",
            "32060A016B120161 32060A016A120163 32060A016B120162" },
        { typeof(EventModel.Model), "{}", "2A0178", "2A0178" },
        { typeof(EventModel.Model), "{}", "2801", "2801" },
        { typeof(EventModel.InterceptorBoundedContext), "{'value':{},'createdAt':'1'}", "1A00 2801" },
        { typeof(EventModel.InterceptorBoundedContext), "{}", "220178", "220178" },
        { typeof(EventModel.InterceptorBoundedContext), "{}", "2001", "2001" },

        { typeof(EventCalls.GetSegmentsRequest), "{'appBundleId':'','platform':0}", "" },
        { typeof(EventCalls.GetSegmentsRequest), "{'platform':'PLATFORM_ANDROID'}", "1001" },
        { typeof(EventCalls.GetSegmentsRequest), "{}", "0801", "0801" },
        { typeof(EventCalls.GetSegmentsResponse), "{'segments':[]}", "" },
        { typeof(EventCalls.TriggerRequest), "{'events':[{},{}],'CustomerData':{}}", "2200 2200 2A00" },
        { typeof(EventCalls.TriggerResponse), "{}", "0A00", "0A00" },
        { typeof(EventCalls.UpdateSegmentRequest), "{}", "" },
        { typeof(EventCalls.UpdateSegmentRequest), "{'disableSegment':{}}", "2200" },
        { typeof(EventCalls.UpdateSegmentRequest), "{'enableSegment':{}}", "2A00" },
        { typeof(EventCalls.UpdateSegmentRequest), "{'enableSegment':{}}", "2A00", "2200 2A00" },
        { typeof(EventCalls.UpdateSegmentRequest), "{'platform':9}", "1809", "1809" },
        { typeof(EventCalls.DeleteReceiverNetworkOperation), "{'receiverNetwork':{}}", "2200" },
        { typeof(EventCalls.DeleteReceiverNetworkOperation), "{}", "0A00", "0A00" },
        { typeof(EventCalls.CreateSegmentResponse), "{}", "" },
        { typeof(EventCalls.UpdateSegmentResponse), "{}", "" },
        { typeof(EventCalls.DisableSegmentOperation), "{}", "" },
        { typeof(EventCalls.EnableSegmentOperation), "{}", "" },
        { typeof(EventCalls.ListSegmentsRequest), "{}", "" },
        { typeof(EventCalls.ListSegmentsResponse), "{'segments':[]}", "" },
        { typeof(EventCalls.ListSegmentsResponse), "{'segments':[{'id':'C'},{'id':'A'},{'id':'B'}]}",
            "0A030A0143 0A030A0141 0A030A0142", "0A030A0143 0A030A0141 0A030A0142" },
        { typeof(EventCalls.ScheduleRequest), "{'date':'x'}", "12 01 78" },
        { typeof(EventCalls.ScheduleResponse), "{}", "" },

        // The analytics intake.
        { typeof(Intake.Event), "{}", "" },
        { typeof(Intake.Event), "{'EventData':{'a':'b'},'Device':{}}", "3A060A0161120162 4A00" },
        { typeof(Intake.Event), "{'FirstEventTimestamp':'9223372036854775808'}", "28 80808080808080808001" },
        { typeof(Intake.Event), "{'EventData':{'a':'c'}}", "3A060A0161120163", "3A060A0161120162 3A060A0161120163" },

        // The app catalogue and the app registry.
        { typeof(Registry.AppNetworkID), "{'network':'NETWORK_APPLOVIN','ids':['','a']}", "0805 2200 220161" },
        { typeof(Registry.AppNetworkID), "{'network':'NETWORK_ADJUST'}", "081B" },
        { typeof(Registry.AppNetworkID), "{'network':4}", "0804", "0804" },
        { typeof(Registry.AppNetworkID), "{'network':30}", "081E", "081E" },
        { typeof(Registry.AppStoreID), "{'platform':'PLATFORM_ANDROID'}", "0802" },
        { typeof(Registry.AppAdUnit), "{'platform':'PLATFORM_IOS','adUnit':'AD_UNIT_BANNER'}", "0801 1803" },

        { typeof(Catalogue.Adjust), "{'interstitialClickEvent':'c'}", "22 01 63" },
        { typeof(Catalogue.Quillan), "{'enableQuillor':true}", "2801" },
        { typeof(Catalogue.Quillan), "{'enableQuillor':false}", "" },
        { typeof(Catalogue.Quillan), "{'rulesQuillet':[{'period':'1'},{'period':'2'}]}", "3202 1801 3202 1802" },
        { typeof(Catalogue.Quillet), "{'percentile':0.5}", "11 000000000000E03F" },
        { typeof(Catalogue.Quillet), "{'country':'ZW','percentile':0.5}", "08F301 11000000000000E03F" },
        { typeof(Catalogue.Quillet), "{'country':'COUNTRY_CODE_UNSPECIFIED'}", "" },
        { typeof(Catalogue.Quillet), "{'country':244}", "08F401", "08F401" },
        { typeof(Catalogue.Quillet), "{'country':-1}", "08" + MinusOne, "08" + MinusOne },
        { typeof(Catalogue.MoPub), "{'adUnits':{'a':{}}}", "12 05 0A0161 1200" },
        { typeof(Catalogue.MoPub), "{'adUnits':{'a':{'bannerAdUnitId':'x'}}}", "1208 0A0161 12030A0178",
            "1208 0A0161 12031A0179 1208 0A0161 12030A0178" },
        { typeof(Catalogue.Platform), "{'vungle':{'a':{}}}", "8201 05 0A0161 1200" },
        { typeof(Catalogue.Platform), "{'searchads':{'a':{}}}", "9201 05 0A0161 1200" },
        { typeof(Catalogue.App), "{'enabled':true,'gitlab':{},'tiktokAccountIds':['']}", "3001 4200 5200" },
        { typeof(Catalogue.App), "{'platforms':{'a':{'bundleId':'y'}}}", "3A08 0A0161 12031A0179",
            "3A08 0A0161 12030A0178 3A08 0A0161 12031A0179" },
        { typeof(Catalogue.App), "{'platforms':{'a':{}}}", "3A05 0A0161 1200", "3A03 0A0161" },
        { typeof(Catalogue.Apps), "{'apps':[{},{}]}", "0A00 0A00" },

        { typeof(Catalogue.CloudbuildAppleAccount), "{'isBusiness':false,'id':''}", "" },
        { typeof(Catalogue.CloudbuildAppleAccount), "{'isBusiness':true}", "1801" },
        { typeof(Catalogue.CloudbuildAppleAccounts), "{'accounts':[{}]}", "0A00" },
        { typeof(Catalogue.CloudbuildUnityVersion), "{'versions':['','a','a']}", "1200 120161 120161" },
        { typeof(CatalogueCalls.GetAppleAccountsRequest), "{}", "" },
        { typeof(CatalogueCalls.GetUnityVersionsRequest), "{}", "" },
        { typeof(CatalogueCalls.GetAppAllRequest), "{}", "" },
        { typeof(CatalogueCalls.GetAppRequest), "{'id':''}", "" },
        { typeof(CatalogueCalls.CreateAppRequest), "{}", "" },
        { typeof(CatalogueCalls.CreateAppRequest), "{'app':{}}", "0A00" },

        { typeof(Registry.GetAppNamesRequest), "{}", "" },
        { typeof(Registry.PutAppResponse), "{}", "" },
        { typeof(Registry.PutUAIDResponse), "{}", "" },
        { typeof(Registry.PutMonetizationIDResponse), "{}", "" },
        { typeof(Registry.PutAppStoreIDResponse), "{}", "" },
        { typeof(Registry.PutAppAdUnitResponse), "{}", "" },
        { typeof(Registry.AppName), "{'enabled':false,'name':''}", "" },
        { typeof(Registry.AppName), "{'enabled':true}", "2801" },
        { typeof(Registry.PutAppRequest), "{'enabled':true}", "2801" },
        { typeof(Registry.AppName), "{'id':'a','enabled':true}", "0A0161 2801 3007", "0A0161 2801 3007" },
        { typeof(Registry.GetAppResponse), "{'app':{}}", "0A00" },
        { typeof(Registry.GetAppResponse), "{'app':{'id':'a','name':'b','enabled':true}}", "0A08 0A0161 120162 2801",
            "0A05 0A0161 2801 0A03 120162" },
        { typeof(Registry.GetAppStoreIDsRequest), "{}", "0801", "0801" },

        // Game data.
        { typeof(GameStore.Resources.SetDocumentResponse), "{'status':'OK'}", "" },
        { typeof(GameStore.Resources.SetAllIDsResponse), "{}", "" },
        { typeof(GameStore.Resources.DeleteAllIDsResponse), "{}", "" },
        { typeof(GameStore.Resources.GetAllIDsResponse), "{'dataType':'User','status':'OK','userId':''}", "" },
        { typeof(GameStore.Resources.GetDocumentResponse), "{'data':{},'status':'OK'}", "1200" },
        { typeof(GameStore.Resources.Document), "{'data':{'':'a','k':''}}", "0A03 120161 0A03 0A016B",
            "0A03 120161 0A03 0A016B" },
        { typeof(GameStore.Resources.Document), "{'data':{'k':'b'}}", "0A06 0A016B120162",
            "0A06 0A016B120161 0A06 0A016B120162" },
        { typeof(GameStore.Resources.GetDocumentResponse), "{'data':{'data':{'k':'b','j':'c'}}}",
            "1210 0A06 0A016B120162 0A06 0A016A120163",
            "1210 0A06 0A016B120161 0A06 0A016A120163 1208 0A06 0A016B120162" },
        { typeof(GameStore.Resources.DeleteAllIDsRequest), "{'appleId':'a'}", "1A 01 61" },
        { typeof(GameStore.Resources.DeleteAllIDsRequest), "{'userId':'a','appleId':'c'}", "0A0161 1A0163 120162",
            "0A0161 120162 1A0163" },
        { typeof(GameStore.Resources.SetDocumentResponse), "{'status':9}", "0809", "0809" },
        { typeof(GameStore.Resources.GetByAppleIDResponse), "{'userId':'b','appleUserId':'a'}", "0A0161 120162" },
        { typeof(GameStore.Resources.GetByFacebookIDResponse), "{'userId':'b','facebookUserId':'a'}", "0A0161 120162" },
        { typeof(GameStore.Resources.SetDocumentRequest), "{'bundleId':'b','timestamp':'1'}", "1001 220162" },

        { typeof(GameStore.Services.PendingTransaction), "{'submitTimestamp':'0'}", "" },
        { typeof(GameStore.Services.PendingTransaction), "{'items':{'k':'v'}}", "0A06 0A016B 120176" },
        { typeof(GameStore.Services.SubmitTransactionRequest), "{'userId':'a','items':{'k':'v'}}",
            "0A0161 1206 0A016B120176", "1206 0A016B120176 0A0161" },
        { typeof(GameStore.Services.SubmitTransactionRequest), "{'items':{'k':'b','j':'c'}}",
            "1206 0A016B120162 1206 0A016A120163", "1206 0A016B120161 1206 0A016A120163 1206 0A016B120162" },
        { typeof(GameStore.Services.PendingTransactionsResponse), "{'transactions':[{},{}],'status':'OK'}",
            "0A00 0A00" },
        { typeof(GameStore.Services.PendingTransactionsResponse), "{'transactions':[{},{}],'status':'FAILED'}",
            "0A00 0A00 1001" },
        { typeof(GameStore.Services.SubmitTransactionsResponse), "{'status':'NO_CURRENCY'}", "0806" },
        { typeof(GameStore.Services.AcknowledgeTransactionResponse), "{'status':'OK'}", "" },
        { typeof(GameStore.Services.Nothing), "{}", "" },
        { typeof(GameStore.Services.Nothing), "{}", "0801 120161", "0801 120161" },
        { typeof(GameStore.Services.Time), "{'timestamp':'0'}", "" },
        { typeof(GameStore.Services.Time), "{'timestamp':'1'}", "0801" },
        { typeof(GameStore.Services.Time), "{'timestamp':'-1'}", "08" + MinusOne },
    };

    /// <summary>
    /// The column hex is what the message must write, and received, where given, is what it reads
    /// first. Three kinds of row recur. Defaults vanish: attStatus 0 writes nothing, while the text
    /// '0' in revenue is written as 12 01 30. Empty submessages stay: an empty game writes 0A00.
    /// Peer bytes with unknown fields, repeated keys or another order show what survives a round
    /// trip. To add a row for a new field, start with the three-column form, and use the fourth
    /// only for bytes that the message would not write itself.
    /// </summary>
    [Theory]
    [MemberData(nameof(Examples))]
    public void A_message_has_the_bytes_that_peers_expect(Type type, string json, string hex, string? received)
    {
        // The type is known only at run time, so an empty instance is made just to reach its
        // descriptor, whose parser then serves both JSON and bytes. This works for each generated
        // message, as they have a public constructor without parameters. A type in the table that
        // is not a message fails at the cast.
        var parser = ((IMessage)Activator.CreateInstance(type)!).Descriptor.Parser;
        // Rows use single quotes to stay readable in C# strings, and each one becomes a double
        // quote here, so a value in a row cannot contain an apostrophe. The parser throws on a key
        // that the schema lacks. Odd spellings such as 'occurence' and 'advertistingId' are
        // therefore part of what is pinned: correcting one in a row breaks the row, and correcting
        // it in the schema changes the JSON that peers see.
        var expected = parser.ParseJson(json.Replace('\'', '"'));
        // These are the bytes to be written in both kinds of row, never the ones received. In the
        // row for ConfigV3 Data, 2005 1807 comes in and 1807 2005 is expected here: textId, field
        // 3, is known and goes first, and field 4 is unknown and follows it.
        var bytes = Bytes(hex);
        // Null marks a row of three columns, for which the JSON is the source and the bytes are
        // the result. In the other kind the received bytes are the source, and both JSON and hex
        // are results.
        if (received is null)
        {
            // The comparison is exact, order included. For the AppNetworkID row with the ids ''
            // and 'a' the message must write 0805 for the network, then 2200 and 220161. The blank
            // id is an element of a list and is kept, whereas a blank single text such as the name
            // of AppName is left out. A changed field number alters the tag and fails here.
            Assert.Equal(bytes, expected.ToByteArray());
            // Writing the right bytes does not prove that they are read the right way.
            // ParameterValue with intValue 0 writes 1800, because a choice among several fields
            // records which one was set even when its value is zero. Read back, it must again be
            // an intValue of 0 and not an unset choice, or the two messages are not equal.
            Assert.Equal(expected, parser.ParseFrom(bytes));
            // The checks below need bytes from a peer, which this kind of row does not have.
            return;
        }

        // Reading merges what comes twice. For a map the later entry wins: k=a followed by k=b
        // leaves k=b, written once. A submessage is merged field by field: for EventInfo, 0A04
        // 0801 1002 and then 0A02 1003 keep levelProgress 1 from the first part and take level 3
        // from the second. Within a choice the last field wins, so 2200 2A00 leaves only
        // enableSegment.
        var message = parser.ParseFrom(Bytes(received));
        // The texts are compared and not the messages, because a message also counts unknown
        // fields when compared, and the JSON does not show them: Gdpr.Nothing made from 0801
        // prints like an empty one. Maps print in the order in which their keys first came, so the
        // JSON of such a row must list 'k' before 'j' when the peer sent them so.
        Assert.Equal(JsonFormatter.Default.Format(expected), JsonFormatter.Default.Format(message));
        // This shows what the JSON hides. Unknown fields are written back after the known ones, so
        // 320178 2A00 turns into 2A00 320178. A known number with another wire type counts as
        // unknown too: the ConfigV5 Threshold has its value as a double under tag 11, so 120135,
        // the text form that ConfigV6 uses, does not become its value but is passed on unchanged.
        Assert.Equal(bytes, message.ToByteArray());
        // The fields that it kept without knowing them count: it equals its twin only when it writes the same bytes.
        Assert.Equal(bytes.AsSpan().SequenceEqual(expected.ToByteArray()), message.Equals(expected));
    }

    /// <summary>
    /// In C# -0f equals 0f although its sign bit is set, so a field that is skipped when it equals
    /// zero is skipped here as well. A test on the bits would write B501 00000080 instead. NaN is
    /// the opposite case: it equals nothing, zero included, and the table has a row in which it is
    /// written.
    /// </summary>
    [Fact]
    public void A_revenue_of_negative_zero_is_not_written() =>
        Assert.Empty(new PostInitV2.GetConversionValueRequest { SumRevenue = -0f }.ToByteArray());

    /// <summary>
    /// Spaces only group the digits for the reader, so a row may set tag, length and content apart
    /// or run them together: "12 01 35" and "120135" are the same. After they are removed, an odd
    /// number of digits or any other character makes FromHexString throw, so a slip in a row shows
    /// up as a FormatException and not as a difference in bytes.
    /// </summary>
    private static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    /// <summary>The examples; most start from JSON, so the bytes that a peer sent may be left out.</summary>
    private sealed class Rows : TheoryData<Type, string, string, string?>
    {
        /// <summary>
        /// The collection initializer of Examples calls Add for each row. Three values bind to this
        /// overload and four to the one of the base class, so both lengths can stand in one table.
        /// The null filled in here is what the theory tests to choose between its two ways of
        /// checking. A change to the columns must be made here, in the base type's arguments and in
        /// the parameters of the theory together.
        /// </summary>
        public void Add(Type type, string json, string hex) => Add(type, json, hex, null);
    }
}
