/// <summary>What the monetization layer remembers between runs.</summary>
public static class MonetizationPreferences
{
    public static readonly Preferences<bool> PrivacyPolicy = new("VGPrefs_PrivacyPolicy", false);
    public static readonly Preferences<bool> ConsentEuropeanArea = new("VGPrefs_ConsentEuropeanArea", false);
    public static readonly Preferences<int> SessionCount = new("VGPrefs_SessionCount", 0);
    public static readonly Preferences<bool> HasUserConsent_UMP = new("VGPrefs_HasUserConsent_UMP", false);
    /// <summary>
    /// The one flag here that reads true until something is stored.
    /// </summary>
    public static readonly Preferences<bool> PersonalizedAds = new("VGPrefs_PersonalizedAds", true);

    /// <summary>A stored value that knows its key and default. Flags are kept as 1 or 0, 64-bit integers as text.</summary>
    public readonly record struct Preferences<T>(string Key, T DefaultValue)
    {
        public T Get()
        {
            // Checked first, so that an unset key gives the declared default: PersonalizedAds
            // reads true before its first Set.
            if (!Prefs.HasKey(Key))
            {
                return DefaultValue;
            }

            // Each arm yields the exact type that the test below expects. A stored 64-bit text
            // that does not parse gives 0, not DefaultValue.
            object? stored = Type.GetTypeCode(typeof(T)) switch
            {
                TypeCode.Boolean => Prefs.GetInt(Key) > 0,
                TypeCode.Int32 => Prefs.GetInt(Key),
                TypeCode.Single => Prefs.GetFloat(Key),
                TypeCode.String => Prefs.GetString(Key),
                TypeCode.Int64 => long.TryParse(Prefs.GetString(Key), out var number) ? number : 0L,
                _ => null,
            };
            // A T without an arm above, such as double, ends here as its default, 0.
            return stored is T value ? value : default!;
        }

        public void Set(T value)
        {
            // The cases must store each type the way Get reads it, so a new type needs a change in
            // both.
            switch (value)
            {
                case bool flag:
                    Prefs.SetInt(Key, flag ? 1 : 0);
                    break;
                case int number:
                    Prefs.SetInt(Key, number);
                    break;
                case float number:
                    Prefs.SetFloat(Key, number);
                    break;
                case string or long:
                    // Text keeps a long whole: 5000000000 would not fit in an int, which ends at
                    // 2147483647.
                    Prefs.SetString(Key, value.ToString()!);
                    break;
            }
        }
    }
}
