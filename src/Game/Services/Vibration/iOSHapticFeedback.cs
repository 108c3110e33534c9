/*
 * Passes feedback kinds, as plain integers, to the host's generators through one registered
 * component. Instance returns that component or creates it, and OnCreate destroys a newcomer when
 * another is already registered. UsedFeedbackTypes ties the life cycle together: its kinds are
 * instantiated on creation, accepted by Trigger and released on destruction. Where the host has no
 * generators, the forwarded calls are skipped.
 */
namespace Pizza.Services;

/// <summary>Owns a phone's feedback generators, one for each kind in use.</summary>
public class iOSHapticFeedback : Component
{
    const string NodeName = "iOS Haptic Feedback";

    public enum FeedbackType { SelectionChange, ImpactLight, ImpactMedium, ImpactHeavy, Success, Warning, Failure, None }

    public static iOSHapticFeedback Instance
    {
        get
        {
            if (Registered is { } instance)
            {
                return instance;
            }

            Log.Warning("No iOS Haptic Feedback instance available. Creating one.");
            return Registered = new Node(NodeName).Add(new iOSHapticFeedback());
        }
    }

    public HashSet<FeedbackType> UsedFeedbackTypes { get; init; } = [.. AllKinds];

    public bool Debug { get; set; }

    /// <summary>
    /// None is left out, so by default it gets no generator and Trigger refuses it.
    /// </summary>
    static IEnumerable<FeedbackType> AllKinds => Enum.GetValues<FeedbackType>().Where(kind => kind != FeedbackType.None);

    static iOSHapticFeedback? Registered
    {
        // A component that is no longer alive counts as absent, so the next read of Instance
        // builds a new one.
        get => App.Current.State<Slot>().Instance is { } instance && instance.IsAlive() ? instance : null;
        set => App.Current.State<Slot>().Instance = value;
    }

    IHapticGenerators? Generators => App.Find<IHapticGenerators>();

    public bool IsSupported() => Generators is not null;

    public void UseAllFeedbackTypes()
    {
        // Add returns false for a kind already in the set, so only newly added kinds are
        // instantiated and a second call does nothing.
        foreach (var kind in AllKinds.Where(UsedFeedbackTypes.Add))
        {
            Instantiate(kind);
        }
    }

    public void Prepare(FeedbackType kind)
    {
        Trace($"Prepare iOS feedback generator {kind}");
        Generators?.Prepare((int)kind);
    }

    public virtual void Trigger(FeedbackType kind, bool advanced = false)
    {
        if (!UsedFeedbackTypes.Contains(kind))
        {
            Log.Error("You cannot trigger a feedback generator without instantiating it first");
            return;
        }

        Trace($"Trigger iOS feedback generator {kind}, advanced mode: {advanced}");
        Generators?.Trigger((int)kind, advanced);
    }

    protected override void OnCreate()
    {
        Registered ??= this;
        if (Registered != this)
        {
            Log.Info("There is already an instance of iOSHapticFeedback.");
            // The set is emptied before Destroy so that OnDestroyed finds nothing to release;
            // otherwise the duplicate would release kinds that the registered component still
            // uses.
            UsedFeedbackTypes.Clear();
            Destroy();
            return;
        }

        Node.KeepAcrossScenes();
        foreach (var kind in UsedFeedbackTypes)
        {
            Instantiate(kind);
        }
    }

    protected override void OnDestroyed()
    {
        foreach (var kind in UsedFeedbackTypes)
        {
            Release(kind);
        }
    }

    protected virtual void Instantiate(FeedbackType kind)
    {
        Trace($"Instantiate iOS feedback generator {kind}");
        Generators?.Instantiate((int)kind);
    }

    protected virtual void Release(FeedbackType kind)
    {
        Trace($"Release iOS feedback generator {kind}");
        Generators?.Release((int)kind);
    }

    void Trace(string line)
    {
        if (Debug)
        {
            Log.Info(line);
        }
    }

    /// <summary>
    /// Kept in the application's state and not in a static field, so the registration belongs to
    /// the current App.
    /// </summary>
    sealed class Slot
    {
        public iOSHapticFeedback? Instance { get; set; }
    }
}
