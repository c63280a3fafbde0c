/*
 * Probes the network at start and, if it answers, asks the consent service whether a form must be
 * shown. The steps are chained by callbacks: update the information, load the form, show it, then
 * read the status. Failures before the form is shown count as 0, and otherwise
 * ProcessConsentStatus turns the status into 1 or 0. Outcomes travel through the
 * MainThreadDispatcher queue to OnCallBack, which alone touches the panel and the preferences.
 */
using Quillory.Services;

/// <summary>
/// A scene's own consent check, apart from the layer's. Every path ends by showing the age panel and storing
/// "ConsentValue". It needs a <see cref="MainThreadDispatcher"/>, since the platform answers on its own thread.
/// </summary>
public sealed class UmpManager1 : Component
{
    public required Node AgeConsentPanel;
    public string ProbeAddress = "https://example.com";

    private const string NoInternetLine = "No interNet Method called.";

    /// <summary>
    /// Polls until the request is done, so the callback comes in a later step and not from the call
    /// itself. A probe that fails is reported as false, not thrown.
    /// </summary>
    public Steps CheckInternetConnection(Action<bool> callback)
    {
        var request = Outside.Network.Head(ProbeAddress, timeoutSeconds: 5);
        yield return Wait.Until(() => request.IsDone);
        callback(request.Succeeded);
        Log.Info(request.Succeeded ? " Internet is available." : " No Internet connection. Error 404:");
    }

    protected override void OnStart()
    {
        Log.Info($"Device ID: {Outside.Device.UniqueId}");
        try
        {
            Run(CheckInternetConnection(OnAvailability));
        }
        catch (Exception exception)
        {
            Conclude(0);
            Log.Info(exception.Message);
        }
    }

    private void OnAvailability(bool available)
    {
        Log.Info($"Causing UMP issue: {available}");
        if (!available)
        {
            MainThreadDispatcher.Enqueue(HandleNoInternet);
            return;
        }

        // Catches only what the request throws at once. Errors that the service reports later
        // arrive in OnConsentInfoUpdated.
        try
        {
            Log.Info($"Causing UMP issue: {available}");
            ShowConsentForm();
        }
        catch (Exception exception)
        {
            Log.Info($"Causing UMP issue catch: {available}");
            Log.Info($"Exception: {exception.Message}");
            MainThreadDispatcher.Enqueue(HandleNoInternet);
        }
    }

    /// <summary>
    /// Its callers queue this method, and it queues its steps again. The dispatcher's lock is
    /// re-entrant and its drain loops until the queue is empty, so the steps still run in the same
    /// late frame.
    /// </summary>
    private void HandleNoInternet() => MainThreadDispatcher.Enqueue(() =>
    {
        Log.Info(NoInternetLine);
        OnCallBack(0);
    });

    private void ShowConsentForm() =>
        Outside.ConsentInformation.Update(new(TagForUnderAgeOfConsent: false, new(DebugGeography.EEA, [""])), OnConsentInfoUpdated);

    private void OnConsentInfoUpdated(ServiceError? error)
    {
        if (error != null)
        {
            Log.Info($"Consent info update error: {error}");
            HandleConsentUpdateError();
        }
        else if (Outside.ConsentInformation.IsConsentFormAvailable)
        {
            LoadForm();
        }
        else
        {
            ProcessConsentStatus();
        }
    }

    // Nobody was asked, so nobody has agreed.
    private void HandleConsentUpdateError() => Conclude(0);

    private void LoadForm() => ConsentForm.Load(OnLoadConsentForm);

    /// <summary>
    /// The form is used only after the error check. If the status is anything but Required, as when
    /// consent was obtained earlier, the form is not shown and the status decides.
    /// </summary>
    private void OnLoadConsentForm(ConsentForm? form, ServiceError? error)
    {
        if (error != null)
        {
            Log.Info($"Load consent form error: {error}");
            Conclude(0);
        }
        else if (Outside.ConsentInformation.ConsentStatus == ConsentStatus.Required)
        {
            form!.Show(OnShowForm);
        }
        else
        {
            ProcessConsentStatus();
        }
    }

    /// <summary>
    /// An error here does not settle the outcome. The status is read either way, so a form that
    /// failed while consent is still Required stores 0.
    /// </summary>
    private void OnShowForm(ServiceError? error)
    {
        if (error != null)
        {
            Log.Info($"Show form error: {error}");
        }

        ProcessConsentStatus();
    }

    private void ProcessConsentStatus()
    {
        // Only NotRequired and Obtained give 1. A status outside the list gives 0 and logs no
        // line.
        var (line, value) = Outside.ConsentInformation.ConsentStatus switch
        {
            ConsentStatus.NotRequired => ("Consent is not required.", 1),
            ConsentStatus.Obtained => ("Consent obtained.", 1),
            ConsentStatus.Required => ("Consent is required and not yet obtained.", 0),
            _ => (null, 0),
        };
        if (line != null)
        {
            Log.Info(line);
        }

        Conclude(value);
    }

    private void Conclude(int value) => MainThreadDispatcher.Enqueue(() => OnCallBack(value));

    private void OnCallBack(int value)
    {
        Log.Info(NoInternetLine);
        // The panel may be gone by the time the queue is drained; the value is stored even then.
        AgeConsentPanel.Alive()?.Show();
        Prefs.SetInt("ConsentValue", value);
    }
}
