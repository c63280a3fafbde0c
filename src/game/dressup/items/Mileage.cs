using Monetization.Runtime.Ads;

namespace DressUp;

/// <summary>A shop button that opens a whole list of items for coins, for good.</summary>
public sealed class Mileage : Component
{
    public const string CoinsKey = "TotalCoin";
    public const string PanelName = "UnlockPanel";
    public const int CoinsPerAd = 50;

    public Text totalCoin = null!;

    /// <summary>The stored key of the list; the list's loader has the same one.</summary>
    public string UnlockItemName = "";

    /// <summary>Raised once the list is paid for.</summary>
    public Action? Bought;

    private static int Balance => Prefs.GetCount(CoinsKey);

    /// <summary>Plays an ad that pays <see cref="CoinsPerAd"/> coins once it is watched to its end.</summary>
    public static void EarnByAd(Text balance) => AdsManager.ShowRewarded("", () => SetBalance(balance, Balance + CoinsPerAd));

    /// <summary>Buys the list at a price. When coins are short it offers an ad that pays some.</summary>
    public void Pruchase(int coin)
    {
        Log.Info($"{Balance}");
        if (Balance < coin)
        {
            EarnByAd(totalCoin);
            return;
        }

        SetBalance(totalCoin, Balance - coin);
        Prefs.SetInt(UnlockItemName, 1);
        LeaveShelf();
        Bought?.Invoke();
    }

    protected override void OnEnable()
    {
        totalCoin.Value = $"{Balance}";
        var owned = Prefs.GetInt(UnlockItemName);
        Log.Info($"Tamsor : {UnlockItemName} : {owned}");
        if (owned == 1)
        {
            LeaveShelf();
        }
    }

    private static void SetBalance(Text balance, int coins)
    {
        Prefs.SetInt(CoinsKey, coins);
        balance.Value = $"{coins}";
    }

    private void LeaveShelf()
    {
        Node.Hide();
        if (!Node.Parent!.Children.Any(offer => offer.Active) && Scenes.Find(PanelName) is { } panel)
        {
            foreach (var child in panel.Children.Take(2..4))
            {
                child.Get<Image>()?.BlocksPointer = false;
            }
        }
    }
}
