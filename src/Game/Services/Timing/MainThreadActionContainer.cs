/*
 * Hands work from any thread to the thread that created the container. Each public method takes an
 * action, or a routine that is first wrapped in one, and puts it in one of three locked queues.
 * The update, late update and physics step callbacks each empty their own queue, so the choice of
 * method decides the point in the frame at which the work runs. A caller already on the main
 * thread may ask for the action to run at once instead.
 */
namespace Pizza.Services;

/// <summary>Queues through which any thread hands work to the main thread.</summary>
public sealed class MainThreadActionContainer : SingletonComponent<MainThreadActionContainer>
{
    readonly ActionContainer actionContainerOnUpdate = new();
    readonly ActionContainer actionContainerAfterUpdate = new();
    readonly ActionContainer actionContainerOnPhysicsStep = new();
    /// <summary>
    /// Managed thread ids are positive, so this start value matches no thread until OnCreateValidly
    /// stores the real id.
    /// </summary>
    int mainThreadId = int.MinValue;

    /// <summary>False everywhere until the container has been created.</summary>
    public static bool IsInMainThread => IsInstantiated() && Instance.IsOwnThread;

    bool IsOwnThread => System.Environment.CurrentManagedThreadId == mainThreadId;

    public void AddActionOnUpdate(Action? action, bool invokesIfInMainThread = false) =>
        Add(actionContainerOnUpdate, action, invokesIfInMainThread);

    public void AddActionOnUpdate(IEnumerable<Wait>? routine, bool invokesIfInMainThread = false) =>
        AddActionOnUpdate(Starting(routine), invokesIfInMainThread);

    public void AddActionAfterUpdate(Action? action, bool invokesIfInMainThread = false) =>
        Add(actionContainerAfterUpdate, action, invokesIfInMainThread);

    public void AddActionAfterUpdate(IEnumerable<Wait>? routine, bool invokesIfInMainThread = false) =>
        AddActionAfterUpdate(Starting(routine), invokesIfInMainThread);

    public void AddActionOnPhysicsStep(Action? action, bool invokesIfInMainThread = false) =>
        Add(actionContainerOnPhysicsStep, action, invokesIfInMainThread);

    public void AddActionOnPhysicsStep(IEnumerable<Wait>? routine, bool invokesIfInMainThread = false) =>
        AddActionOnPhysicsStep(Starting(routine), invokesIfInMainThread);

    protected override void OnCreateValidly()
    {
        mainThreadId = System.Environment.CurrentManagedThreadId;

        // Each new day reloads the scene, and queued work (a reward, say) must outlive that.
        KeepAcrossScenes();

        // An ad holds the game, and the report of its end comes through here.
        Node.RunsWhileHeld = true;
    }

    protected override void OnUpdate() => actionContainerOnUpdate.Invoke();

    protected override void OnLateUpdate() => actionContainerAfterUpdate.Invoke();

    protected override void OnPhysicsStep() => actionContainerOnPhysicsStep.Invoke();

    /// <summary>
    /// The routine reaches Run only when the queued action is invoked, not on the thread that adds
    /// it. A null routine becomes a null action, which Add ignores.
    /// </summary>
    Action? Starting(IEnumerable<Wait>? routine) => routine is null ? null : () => Run(routine);

    void Add(ActionContainer queue, Action? action, bool invokesIfInMainThread)
    {
        if (action is null)
        {
            return;
        }

        // On this path the action runs before the method returns, ahead of anything already
        // queued, and its exceptions reach the caller instead of the log.
        if (invokesIfInMainThread && IsOwnThread)
        {
            action();
        }
        else
        {
            queue.Add(action);
        }
    }

    sealed class ActionContainer
    {
        readonly List<Action> actions = [];
        readonly List<Action> copied = [];
        /// <summary>
        /// Lets Invoke skip the lock in the frames with nothing to do. It is written only under the
        /// lock, together with the list, so the two agree.
        /// </summary>
        volatile bool hasActions;

        public void Add(Action action)
        {
            lock (actions)
            {
                actions.Add(action);
                hasActions = true;
            }
        }

        public void Invoke()
        {
            if (!hasActions)
            {
                return;
            }

            // Actions are copied under the lock but run outside it. An action may therefore add to
            // this same queue without changing the list being enumerated; its addition waits for
            // the next Invoke.
            lock (actions)
            {
                copied.AddRange(actions);
                actions.Clear();
                hasActions = false;
            }

            foreach (var action in copied)
            {
                // Caught one by one, so that a failing action does not keep those behind it from
                // running.
                try
                {
                    action();
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }

            // Without this the same actions would run again next time.
            copied.Clear();
        }
    }
}
