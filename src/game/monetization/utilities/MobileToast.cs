using Quillory.Services;

namespace Monetization.Runtime.Utilities;

/// <summary>Puts a toast on the screen.</summary>
public interface IToastService
{
    void Show(string message, bool isLong);
}

/// <summary>A short notice over the game. Main thread only.</summary>
public static class MobileToast
{
    private static readonly IToastService service = ToastServiceFactory.Create();

    public static void Show(string message, bool isLong) => service.Show(message, isLong);
}

/// <summary>Chooses the toast service of the platform.</summary>
public static class ToastServiceFactory
{
    public static IToastService Create() => new AndroidToastService();
}

/// <summary>The handheld's own toast, which its stand-in draws in the window.</summary>
public sealed class AndroidToastService : IToastService
{
    public void Show(string message, bool isLong) => Outside.Toasts.Show(message, isLong);
}
