namespace DollMerge;

/// <summary>What the merge game keeps between games: coins, the best score, and what is owned and equipped.</summary>
public sealed class SaveManager : Component
{
    /// <summary>The node that carries this, the <see cref="SoundManager"/> and the <see cref="DataManager"/> in both scenes.</summary>
    public const string NodeName = "Manager";

    public static void Report(string step) =>
        MonetizationServices.Analytics.AppMetricaEvent(nameof(GameType.MainGame), nameof(GameName.CandyMerge), step);

    /// <summary>Coins that were earned and wait to be counted up on the home screen.</summary>
    public int GetAddCoin() => Prefs.GetCount("acn");

    public void SetAddCoin(int coins) => Prefs.SetInt("acn", coins);

    public int GetHighScore() => Prefs.GetCount("hsc");

    public void SetHighScore(int score) => Prefs.SetInt("hsc", score);

    public int GetCoin() => Prefs.GetCount("coin");

    public void SetCoin(int coins) => Prefs.SetInt("coin", coins);

    public int GetBackground() => Prefs.GetInt("bgr");

    public void SetBackground(int id) => Prefs.SetInt("bgr", id);

    public int GetObject()
    {
        Log.Info("ObjectKey: obj");
        return Prefs.GetInt("obj");
    }

    public void SetObject(int id) => Prefs.SetInt("obj", id);

    public List<int> GetListBackground() => GetList<int>("ibg");

    public void SaveListBackground(List<int> ids) => SaveList("ibg", ids);

    public List<int> GetListObject() => GetList<int>("ioj");

    public void SaveListObject(List<int> ids) => SaveList("ioj", ids);

    public void SaveList<T>(string key, List<T>? list)
    {
        var text = string.Join(' ', list ?? []);
        if (text != "")
        {
            Log.Info($"save list = {text}");
        }

        Prefs.SetString(key, text);
    }

    /// <summary>Pieces that cannot be read are skipped.</summary>
    public List<T> GetList<T>(string key)
        where T : IParsable<T>
    {
        List<T> list = [];
        foreach (var piece in Prefs.GetString(key).Split(' '))
        {
            if (T.TryParse(piece, null, out var item))
            {
                list.Add(item);
            }
        }

        return list;
    }

    public void MatricaHomeCall() => Report("Home");

    protected override void OnStart() => PausePanelWork.instance.DarkImageStartAnimation();
}
