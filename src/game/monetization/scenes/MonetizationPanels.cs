/*
 * Builds the privacy and internet panels in code and finds them by path. At returns a template
 * holding the matching build method, which fills the root node with a component, a canvas and a
 * card whose buttons call that component. MonetizationInitializeOnLoad instantiates the privacy
 * panel this way while the policy is not yet accepted.
 */
using Monetization.Runtime.Consent;
using Monetization.Runtime.Internet;
using Quillory.Services;

namespace Monetization.Runtime;

/// <summary>The templates of the layer's two panels, by the paths that its settings assets name.</summary>
public static class MonetizationPanels
{
    // Over all of the shell's canvases.
    private const int Order = 100;

    private const string Welcome =
        "Quillory saves your progress on this computer and sends nothing anywhere.\nAsk a grown-up to accept.";

    private const string Napping = "The internet is having a nap.\nThe game goes on\nwhen it wakes up.";

    /// <summary>
    /// The match is exact and case-sensitive. Another path is looked up in the resources, and a
    /// path found nowhere throws instead of returning null.
    /// </summary>
    public static Template At(string path) => path switch
    {
        "Monetization/PrivacyPolicyPanel" => new("Privacy policy", BuildPrivacyPanel),
        "Monetization/InternetPanel" => new("Internet panel", BuildInternetPanel),
        _ => Resources.Load<Template>(path) ?? throw new FileNotFoundException($"The panel template {path} is missing."),
    };

    private static void BuildPrivacyPanel(Node root)
    {
        var canvas = root.Canvas("Canvas", Order);
        var panel = canvas.Cover("Privacy panel");
        // The gate needs the panel and the canvas, and the buttons below need the gate's methods,
        // which fixes the order of these steps.
        var gate = root.Add(new PrivacyPolicyPanel { panel = panel, m_Canvas = canvas.Require<Canvas>() });
        var card = panel.Notice("Welcome!", "services/shield", Welcome, Palette.Pink, wordsHeight: 310);

        // The start-up screen stays bright, with its logo above the card.
        panel.Find("Veil")!.Require<Image>().FillAmount = 0;
        card.AnchoredPosition = new(0, -190);
        card.LinkButton("Privacy link", "Read the privacy policy", gate.VisitLink, new(0, -375));
        card.NoticeButton("Accept", "Accept", "tick", Palette.Green, gate.Accept, width: 540);
    }

    private static void BuildInternetPanel(Node root)
    {
        // Added before the card, because its three buttons are bound to this component's methods.
        var panel = root.Add(new InternetPanelObject { configuration = InternetPanelManager.Configuration });
        var cover = root.Canvas("Canvas", Order).Cover("Panel");
        var card = cover.Notice("No internet", "services/offline", Napping, Palette.Blue, wordsHeight: 310);
        card.LinkButton("Why", "What is wrong?", panel.ShowToast, new(0, -375));
        // Wi-Fi at -210 and Retry at 210 stand side by side, with 420 between their centres.
        card.NoticeButton("Wi-Fi", "Wi-Fi", "wifi", Palette.Violet, panel.OpenWifiSettings, x: -210);
        card.NoticeButton("Retry", "Retry", "retry", Palette.Green, panel.PanelRetryButton, x: 210);
    }
}
