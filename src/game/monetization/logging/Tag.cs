namespace Monetization.Runtime.Logger;

/// <summary>Who a log line is from; the name is what is printed.</summary>
public enum Tag
{
    SDK,
    Admob,
    Applovin,
    UMP,
    Firebase,
    Adjust,
    Appmetrica,
    GameAnalytics,
    CustomEvent,
    InAppReview,
    Dispatcher,
    AppCycle,
    ATT,
}
