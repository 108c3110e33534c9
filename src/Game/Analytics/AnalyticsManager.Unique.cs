/*
 * Adds once-only sending to the manager: the typed overloads pack their values and call
 * _SendUniqueEvent, which looks the name up in the saved event log before it calls _SendEvent.
 * _SendEvent records the name itself, so nothing is recorded here. The log is shared with ordinary
 * sends, so a name that went through SendEvent before is blocked here as well. Only the name
 * counts: the same event with other values is not sent again.
 */
namespace Pizza.Analytics;

public sealed partial class AnalyticsManager
{
    /// <summary>Sends the event unless one of the same name was ever sent by this installation.</summary>
    public bool _SendUniqueEvent(IEventKey key, object?[] parameters) =>
        !eventData.SentEventNames.Contains(key.EventName) && _SendEvent(key, parameters);

    /// <summary>
    /// False has two meanings, a name already in the log or no adapter that accepted the event;
    /// after either, the name is in the log and a further call sends nothing.
    /// </summary>
    public bool SendUniqueEvent(EventKey key) => _SendUniqueEvent(key, []);

    public bool SendUniqueEvent<T1>(EventKey<T1> key, T1 p1) => _SendUniqueEvent(key, [p1]);

    public bool SendUniqueEvent<T1, T2>(EventKey<T1, T2> key, T1 p1, T2 p2) => _SendUniqueEvent(key, [p1, p2]);

    public bool SendUniqueEvent<T1, T2, T3>(EventKey<T1, T2, T3> key, T1 p1, T2 p2, T3 p3) =>
        _SendUniqueEvent(key, [p1, p2, p3]);

    public bool SendUniqueEvent<T1, T2, T3, T4>(EventKey<T1, T2, T3, T4> key, T1 p1, T2 p2, T3 p3, T4 p4) =>
        _SendUniqueEvent(key, [p1, p2, p3, p4]);

    public bool SendUniqueEvent<T1, T2, T3, T4, T5>(
        EventKey<T1, T2, T3, T4, T5> key, T1 p1, T2 p2, T3 p3, T4 p4, T5 p5) =>
        _SendUniqueEvent(key, [p1, p2, p3, p4, p5]);

    public bool SendUniqueEvent<T1, T2, T3, T4, T5, T6>(
        EventKey<T1, T2, T3, T4, T5, T6> key, T1 p1, T2 p2, T3 p3, T4 p4, T5 p5, T6 p6) =>
        _SendUniqueEvent(key, [p1, p2, p3, p4, p5, p6]);

    public bool SendUniqueEvent<T1, T2, T3, T4, T5, T6, T7>(
        EventKey<T1, T2, T3, T4, T5, T6, T7> key, T1 p1, T2 p2, T3 p3, T4 p4, T5 p5, T6 p6, T7 p7) =>
        _SendUniqueEvent(key, [p1, p2, p3, p4, p5, p6, p7]);

    public bool SendUniqueEvent<T1, T2, T3, T4, T5, T6, T7, T8>(
        EventKey<T1, T2, T3, T4, T5, T6, T7, T8> key, T1 p1, T2 p2, T3 p3, T4 p4, T5 p5, T6 p6, T7 p7, T8 p8) =>
        _SendUniqueEvent(key, [p1, p2, p3, p4, p5, p6, p7, p8]);

    public bool SendUniqueEvent<T1, T2, T3, T4, T5, T6, T7, T8, T9>(
        EventKey<T1, T2, T3, T4, T5, T6, T7, T8, T9> key,
        T1 p1, T2 p2, T3 p3, T4 p4, T5 p5, T6 p6, T7 p7, T8 p8, T9 p9) =>
        _SendUniqueEvent(key, [p1, p2, p3, p4, p5, p6, p7, p8, p9]);

    public bool SendUniqueEvent<T1, T2, T3, T4, T5, T6, T7, T8, T9, T10>(
        EventKey<T1, T2, T3, T4, T5, T6, T7, T8, T9, T10> key,
        T1 p1, T2 p2, T3 p3, T4 p4, T5 p5, T6 p6, T7 p7, T8 p8, T9 p9, T10 p10) =>
        _SendUniqueEvent(key, [p1, p2, p3, p4, p5, p6, p7, p8, p9, p10]);
}
