/*
 * Looks up a camera function by its type and forwards play and stop calls to it. Functions already
 * among the node's children are registered on creation; Ensure adds others on demand, even for a
 * stop.
 */
namespace Pizza.Framework;

/// <summary>Keeps a camera's functions by type, and adds a missing one when it is first played.</summary>
public sealed class CameraAction : Component
{
    readonly Dictionary<CameraFunctionType, CameraFunction> functionDict = [];

    public bool HasFunction(CameraFunctionType key) => functionDict.ContainsKey(key);

    public void AddFunction(CameraFunctionType type)
    {
        CameraFunction? function = type switch
        {
            CameraFunctionType.ZOOM_IN => new ZoomIn(),
            CameraFunctionType.ZOOM_OUT => new ZoomOut(),
            CameraFunctionType.SHAKE => new Shake(),
            _ => null,
        };
        // Nothing is stored for an unknown type, so the error is logged again on each request.
        if (function is null)
        {
            Log.Error($"error. camera hasn't {type} function.");
            return;
        }

        functionDict[type] = Node.Add(function);
    }

    public void PlayAction(CameraFunctionType type) => Ensure(type)?.PlayAction();

    public void PlayAction(CameraFunctionType type, float[] conditions) => Ensure(type)?.PlayAction(conditions);

    public void StopAction(CameraFunctionType type) => Ensure(type)?.StopAction();

    protected override void OnCreate() => SortFunction();

    /// <summary>
    /// If two children share a type, the later one replaces the earlier.
    /// </summary>
    void SortFunction() => Node.GetAllInChildren<CameraFunction>().ForEach(function => functionDict[function.FunctionType] = function);

    CameraFunction? Ensure(CameraFunctionType type)
    {
        if (!HasFunction(type))
        {
            AddFunction(type);
        }

        // Null when the type could not be added, which turns the caller's play or stop into a
        // no-op.
        return functionDict.GetValueOrDefault(type);
    }
}
