namespace Quillory.Workbench;

/// <summary>Writes services.json, which tells the stand-ins how to answer.</summary>
public static class ServiceAnswers
{
    public const string Usual = "{}";
    public const string Offline = """{"online":false}""";

    /// <summary>The file's text for some members of the remote "AdsSettings", such as <c>"\"Ads_Placement_New\":true"</c>.</summary>
    public static string Remote(string members) => """{"remote":{"values":{"AdsSettings":""" + Json.ToJson($"{{{members}}}") + "}}}";

    /// <summary>For <see cref="LaunchOptions.Prepare"/>, or at any time while the app runs.</summary>
    public static void Write(string json) => File.WriteAllText(DataFolder.Current.ServicesFile, json);

    /// <summary>Options for a launch that finds this services.json.</summary>
    public static LaunchOptions Launching(string json) => new() { Prepare = () => Write(json) };
}
