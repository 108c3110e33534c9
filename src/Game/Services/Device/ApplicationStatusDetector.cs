/*
 * Compares each pause notice with the last known state and raises suspend or resume only on a
 * change. On creation it keeps itself across scenes and, where the device allows more than one
 * rotation, starts an endless poll for orientation. Web downloads run as routines on the same
 * component and report to one of two callbacks.
 */
namespace Pizza.Services;

/// <summary>Turns pause, resume, quit and rotation into events. It outlives scenes, so the services run their timers on it.</summary>
public sealed class ApplicationStatusDetector : SingletonComponent<ApplicationStatusDetector>
{
    const float OrientationPollSeconds = 0.1f;

    bool isSuspended;
    DateTime suspendedDateTime;

    public event Action? OnSuspend;

    /// <summary>Raised with the time spent suspended.</summary>
    public event Action<TimeSpan>? OnResume;

    public event Action? Quitting;

    public event Action<DeviceOrientation>? OnChangeOrientation;

    static IDevice Device => App.Current.Get<IDevice>();

    public static bool IsOrientationRotatable() => Device.AutoRotations.Count > 1;

    public static bool HasNetworkConnection() => Device.IsInternetReachable;

    /// <summary>
    /// Each call starts another endless poll, and creation already starts one on a device that can
    /// rotate.
    /// </summary>
    public void DetectOrientationChange() => Run(PollOrientation());

    public Routine LoadWebText(string url, Action<string>? onLoaded, Action<string>? onError) => Run(Download(url, onLoaded, onError));

    protected override void OnCreateValidly()
    {
        KeepAcrossScenes();
        Node.RunsWhileHeld = true;
        if (IsOrientationRotatable())
        {
            DetectOrientationChange();
        }
    }

    protected override void OnPaused(bool isPaused)
    {
        // A repeated notice is dropped, so each resume has a suspend before it and
        // suspendedDateTime is set when the time is subtracted.
        if (isPaused == isSuspended)
        {
            return;
        }

        isSuspended = isPaused;
        if (isPaused)
        {
            suspendedDateTime = Clock.Now;
            OnSuspend?.Invoke();
        }
        else
        {
            OnResume?.Invoke(Clock.Now - suspendedDateTime);
        }
    }

    protected override void OnQuit() => Quitting?.Invoke();

    IEnumerable<Wait> PollOrientation()
    {
        var remembered = Device.Orientation;
        while (true)
        {
            yield return Wait.Seconds(OrientationPollSeconds);
            var current = Device.Orientation;
            // A device lying flat, or in an unknown position, keeps the last upright orientation.
            // Portrait, face up, portrait raises nothing.
            var isUpright = current is not (DeviceOrientation.Unknown or DeviceOrientation.FaceUp or DeviceOrientation.FaceDown);
            if (isUpright && current != remembered)
            {
                remembered = current;
                OnChangeOrientation?.Invoke(current);
            }
        }
    }

    IEnumerable<Wait> Download(string url, Action<string>? onLoaded, Action<string>? onError)
    {
        Log.Info("ApplicationStatusDetector.LoadWebText: " + url);
        // The request is held until the routine has called back, and disposed when it ends.
        using var request = App.Get<IWebRequests>().Get(url);
        yield return Wait.Until(() => request.IsDone);
        if (request.Error is { } error)
        {
            onError?.Invoke(error);
        }
        else
        {
            onLoaded?.Invoke(request.Text);
        }
    }
}
