/// <summary>The colouring game's own category reporter. It is switched off: those events go through the facade instead.</summary>
public static class AppmetricaAnalytics
{
    public static void ReportCustomEvent(AnalyticsType type, params IReadOnlyList<string> texts)
    {
    }
}
