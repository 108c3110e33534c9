/*
 * Hands out objects from a stack and creates a new one only when the stack is empty. CountAll
 * rises with each creation and does not fall on release, so the active count is what remains after
 * subtracting the stack.
 */
namespace Pizza.Services;

/// <summary>Plain objects kept for reuse, the last one released being the first handed out.</summary>
public sealed class ObjectPool<T>(Action<T>? onGet, Action<T>? onRelease) where T : class, new()
{
    readonly Stack<T> stack = [];

    public int CountAll { get; private set; }

    public int CountInactive => stack.Count;

    public int CountActive => CountAll - CountInactive;

    public T Get()
    {
        if (!stack.TryPop(out var element))
        {
            element = new T();
            CountAll++;
        }

        // Runs for new and reused objects alike.
        onGet?.Invoke(element);
        return element;
    }

    public void Release(T element)
    {
        if (stack.TryPeek(out var top) && top == element)
        {
            Log.Error("Internal error. Trying to destroy object that is already released to pool.");
            return;
        }

        onRelease?.Invoke(element);
        stack.Push(element);
    }
}
