/*
 * Gives back-ends one typed front: each SendEvent overload packs its values into an array and
 * hands key and array to the abstract _SendEvent, which a subclass implements. The type arguments
 * of the key fix the number and the types of the values at compile time. Code that calls
 * _SendEvent directly has no such check and must itself pass one value for each parameter, in the
 * key's order.
 */
namespace Pizza.Analytics;

/// <summary>One destination of events. The typed sends make sure that the values match the key.</summary>
public abstract class AnalyticsAdapter : IAdapter
{
    /// <summary>Sends one event with one value for each parameter of its key, and says whether it went out.</summary>
    public abstract bool _SendEvent(IEventKey key, object?[] parameters);

    /// <summary>
    /// An event without parameters passes an empty array, not null, so that implementations can
    /// read its length without a check.
    /// </summary>
    public bool SendEvent(EventKey key) => _SendEvent(key, []);

    /// <summary>
    /// Values keep the order of the arguments, because implementations such as the log adapter pair
    /// them with key.ParameterNames by index.
    /// </summary>
    public bool SendEvent<T1>(EventKey<T1> key, T1 p1) => _SendEvent(key, [p1]);

    public bool SendEvent<T1, T2>(EventKey<T1, T2> key, T1 p1, T2 p2) => _SendEvent(key, [p1, p2]);

    public bool SendEvent<T1, T2, T3>(EventKey<T1, T2, T3> key, T1 p1, T2 p2, T3 p3) =>
        _SendEvent(key, [p1, p2, p3]);

    public bool SendEvent<T1, T2, T3, T4>(EventKey<T1, T2, T3, T4> key, T1 p1, T2 p2, T3 p3, T4 p4) =>
        _SendEvent(key, [p1, p2, p3, p4]);

    public bool SendEvent<T1, T2, T3, T4, T5>(
        EventKey<T1, T2, T3, T4, T5> key, T1 p1, T2 p2, T3 p3, T4 p4, T5 p5) =>
        _SendEvent(key, [p1, p2, p3, p4, p5]);

    public bool SendEvent<T1, T2, T3, T4, T5, T6>(
        EventKey<T1, T2, T3, T4, T5, T6> key, T1 p1, T2 p2, T3 p3, T4 p4, T5 p5, T6 p6) =>
        _SendEvent(key, [p1, p2, p3, p4, p5, p6]);

    public bool SendEvent<T1, T2, T3, T4, T5, T6, T7>(
        EventKey<T1, T2, T3, T4, T5, T6, T7> key, T1 p1, T2 p2, T3 p3, T4 p4, T5 p5, T6 p6, T7 p7) =>
        _SendEvent(key, [p1, p2, p3, p4, p5, p6, p7]);

    public bool SendEvent<T1, T2, T3, T4, T5, T6, T7, T8>(
        EventKey<T1, T2, T3, T4, T5, T6, T7, T8> key, T1 p1, T2 p2, T3 p3, T4 p4, T5 p5, T6 p6, T7 p7, T8 p8) =>
        _SendEvent(key, [p1, p2, p3, p4, p5, p6, p7, p8]);

    public bool SendEvent<T1, T2, T3, T4, T5, T6, T7, T8, T9>(
        EventKey<T1, T2, T3, T4, T5, T6, T7, T8, T9> key,
        T1 p1, T2 p2, T3 p3, T4 p4, T5 p5, T6 p6, T7 p7, T8 p8, T9 p9) =>
        _SendEvent(key, [p1, p2, p3, p4, p5, p6, p7, p8, p9]);

    public bool SendEvent<T1, T2, T3, T4, T5, T6, T7, T8, T9, T10>(
        EventKey<T1, T2, T3, T4, T5, T6, T7, T8, T9, T10> key,
        T1 p1, T2 p2, T3 p3, T4 p4, T5 p5, T6 p6, T7 p7, T8 p8, T9 p9, T10 p10) =>
        _SendEvent(key, [p1, p2, p3, p4, p5, p6, p7, p8, p9, p10]);
}
