using Quillory.Services;

namespace Monetization.Runtime.Utilities;

/// <summary>A short notice over the game. Main thread only.</summary>
public static class MobileToast
{
    public static void Show(string message, bool isLong) => Outside.Toasts.Show(message, isLong);
}
