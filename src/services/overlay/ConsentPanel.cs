namespace Quillory.Services;

/// <summary>Draws the consent form, which is also the privacy-options form. Yes and no are equally easy to press.</summary>
internal static class ConsentPanel
{
    private const string Question =
        "For a grown-up:\nmay we choose ads to suit\nwhat your child plays?\n\nWhatever you answer, nothing leaves this computer.";

    public static void Build(Node cover, string title, Action<bool> onAnswer)
    {
        var card = cover.Notice(title, "services/choices", Question, Palette.Violet);
        card.NoticeButton("Refuse", "No", "close", Palette.Orange, () => onAnswer(false), x: -210);
        card.NoticeButton("Consent", "Yes", "tick", Palette.Green, () => onAnswer(true), x: 210);
    }
}
