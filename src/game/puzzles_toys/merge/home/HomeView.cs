namespace DollMerge;

/// <summary>Switches between the front screen and the shop, and shows the coin balance over both.</summary>
public sealed class HomeView : Component
{
    private const float CountSeconds = 1;

    public Shop uiShop = null!;
    public Home uiHome = null!;
    public Text txtCoin = null!;

    private int shown;
    private int balance;

    public Shop Shop => uiShop;

    public Home Home => uiHome;

    public void ShowScreen(UIPopups popup)
    {
        uiShop.Node.Active = popup == UIPopups.Shop;
        uiHome.Node.Active = popup == UIPopups.Home;
    }

    public void ShowCoin(int coin)
    {
        txtCoin.KillTweens();
        Write(balance = coin);
    }

    /// <summary>Counts from the number now shown to the true balance, even while an earlier count is under way.</summary>
    public void ChangeCoin(int change)
    {
        var from = shown;
        balance += change;
        txtCoin.KillTweens();
        Tween.Of(txtCoin, CountSeconds, share => Write((int)double.Lerp(from, balance, share))).Ease(Ease.Linear);
    }

    private void Write(int coin)
    {
        shown = coin;
        txtCoin.Value = $"{coin}";
    }
}
