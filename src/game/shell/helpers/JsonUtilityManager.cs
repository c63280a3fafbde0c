/// <summary>Records, arrays and lists to JSON and back. Arrays and lists travel in a one-field object.</summary>
public static class JsonUtilityManager
{
    public static string ToJson(object value, bool prettyPrint = false) => Json.ToJson(value, prettyPrint);

    public static object FromJson(string json, Type type) => Json.FromJson(json, type);

    public static T FromJson<T>(string json) => Json.FromJson<T>(json);

    public static string ToJsonArray<T>(T[] array, bool prettyPrint = false) => ToJson(new Wrapper<T> { array = array }, prettyPrint);

    /// <summary>
    /// Goes through an array, so a list and an array with the same items give the same JSON and
    /// either reader takes it.
    /// </summary>
    public static string ToJsonList<T>(List<T> list, bool prettyPrint = false) => ToJsonArray(list.ToArray(), prettyPrint);

    public static T[]? FromJsonArray<T>(string json) => FromJson<Wrapper<T>>(json).array;

    /// <summary>
    /// Where the wrapper comes back without an array, FromJsonArray gives null but this gives an
    /// empty list.
    /// </summary>
    public static List<T> FromJsonList<T>(string json) => [.. FromJsonArray<T>(json) ?? []];

    /// <summary>
    /// Writing and reading share this shape, so changing its field affects texts already saved.
    /// </summary>
    private sealed class Wrapper<T>
    {
        public T[]? array;
    }
}
