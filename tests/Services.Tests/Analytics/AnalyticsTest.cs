/*
 * Checks the path of an analytics event from the NFirebaseEvent helpers through the bridge to the
 * SDK. The first two tests read the events kept by the fixture's recording SDK. The last one swaps
 * in the SDK that writes to the engine log and compares the text it produces.
 */
using Desktop.Analytics;
using Platform.Objects;
using Services.Analytics;
using Services.Tests.Ads;

namespace Services.Tests.Analytics;

public sealed class AnalyticsTest : IDisposable
{
    private readonly AdsFixture app = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("RateStar", 4)]
    [InlineData("RateStar", 0)]
    [InlineData("level_end", -3)]
    public void AnEventWithAValueCarriesOneParameterNamedLikeTheEvent(string name, int value)
    {
        NFirebaseEvent.SendEventFirebasePara(name, value);

        var sent = Assert.Single(app.Analytics.Events);
        Assert.Equal(name, sent.Name);
        var parameter = Assert.Single(sent.Parameters);
        Assert.Equal(name, parameter.Name);
        // An int sent as the value arrives as a long, so the expected value is widened before
        // comparing.
        Assert.Equal((long)value, parameter.Value);
    }

    [Fact]
    public void EventsByNameAloneCarryNoParameters()
    {
        NFirebaseEvent.SendEventFirebaseStatic("opened_menu");
        // The second helper is an instance method and needs a component on an object; the first is
        // static.
        new GameObject("Button").AddComponent<NFirebaseEvent>().SendEventFirebase("tapped");

        Assert.Equal(new[] { "opened_menu", "tapped" }, app.Analytics.Names);
        Assert.All(app.Analytics.Events, e => Assert.Empty(e.Parameters));
    }

    [Fact]
    public void TheDesktopSdkWritesEachEventToTheEngineLog()
    {
        var sdk = new LogAnalyticsSdk(app.Host.Engine.Log);
        // From here the static helpers reach the log writer instead of the recorder.
        AnalyticsBridge.SetSdk(app.Host.Engine, sdk);

        NFirebaseEvent.SendEventFirebasePara("RateStar", 4);
        NFirebaseEvent.SendEventFirebaseStatic("tarvel_inter_click");
        sdk.LogEvent("paid_ad_impression", new AnalyticsParameter("valueMicros", 250L), new AnalyticsParameter("currency", "USD"));

        // Parameters follow the name as key=value in the order given, with text in quotes and
        // numbers bare.
        Assert.Equal(new[]
        {
            "Analytics event RateStar RateStar=4",
            "Analytics event tarvel_inter_click",
            "Analytics event paid_ad_impression valueMicros=250 currency=\"USD\"",
        }, app.Lines);
    }
}
