namespace Pizza.Analytics;

/// <summary>The key of an event with one parameter.</summary>
public sealed class EventKey<T1>(string eventName, string name1)
    : EventKeyBase(eventName, [name1], [typeof(T1)]);

/// <summary>The key of an event with two parameters.</summary>
public sealed class EventKey<T1, T2>(string eventName, string name1, string name2)
    : EventKeyBase(eventName, [name1, name2], [typeof(T1), typeof(T2)]);

/// <summary>The key of an event with three parameters.</summary>
public sealed class EventKey<T1, T2, T3>(string eventName, string name1, string name2, string name3)
    : EventKeyBase(eventName, [name1, name2, name3], [typeof(T1), typeof(T2), typeof(T3)]);

/// <summary>The key of an event with four parameters.</summary>
public sealed class EventKey<T1, T2, T3, T4>(string eventName, string name1, string name2, string name3, string name4)
    : EventKeyBase(eventName, [name1, name2, name3, name4], [typeof(T1), typeof(T2), typeof(T3), typeof(T4)]);

/// <summary>The key of an event with five parameters.</summary>
public sealed class EventKey<T1, T2, T3, T4, T5>(
    string eventName, string name1, string name2, string name3, string name4, string name5)
    : EventKeyBase(
        eventName,
        [name1, name2, name3, name4, name5],
        [typeof(T1), typeof(T2), typeof(T3), typeof(T4), typeof(T5)]);

/// <summary>The key of an event with six parameters.</summary>
public sealed class EventKey<T1, T2, T3, T4, T5, T6>(
    string eventName, string name1, string name2, string name3, string name4, string name5,
    string name6)
    : EventKeyBase(
        eventName,
        [name1, name2, name3, name4, name5, name6],
        [typeof(T1), typeof(T2), typeof(T3), typeof(T4), typeof(T5), typeof(T6)]);

/// <summary>The key of an event with seven parameters.</summary>
public sealed class EventKey<T1, T2, T3, T4, T5, T6, T7>(
    string eventName, string name1, string name2, string name3, string name4, string name5,
    string name6, string name7)
    : EventKeyBase(
        eventName,
        [name1, name2, name3, name4, name5, name6, name7],
        [typeof(T1), typeof(T2), typeof(T3), typeof(T4), typeof(T5), typeof(T6), typeof(T7)]);

/// <summary>The key of an event with eight parameters.</summary>
public sealed class EventKey<T1, T2, T3, T4, T5, T6, T7, T8>(
    string eventName, string name1, string name2, string name3, string name4, string name5,
    string name6, string name7, string name8)
    : EventKeyBase(
        eventName,
        [name1, name2, name3, name4, name5, name6, name7, name8],
        [typeof(T1), typeof(T2), typeof(T3), typeof(T4), typeof(T5), typeof(T6), typeof(T7), typeof(T8)]);

/// <summary>The key of an event with nine parameters.</summary>
public sealed class EventKey<T1, T2, T3, T4, T5, T6, T7, T8, T9>(
    string eventName, string name1, string name2, string name3, string name4, string name5,
    string name6, string name7, string name8, string name9)
    : EventKeyBase(
        eventName,
        [name1, name2, name3, name4, name5, name6, name7, name8, name9],
        [typeof(T1), typeof(T2), typeof(T3), typeof(T4), typeof(T5), typeof(T6), typeof(T7), typeof(T8), typeof(T9)]);

/// <summary>The key of an event with ten parameters.</summary>
public sealed class EventKey<T1, T2, T3, T4, T5, T6, T7, T8, T9, T10>(
    string eventName, string name1, string name2, string name3, string name4, string name5,
    string name6, string name7, string name8, string name9, string name10)
    : EventKeyBase(
        eventName,
        [name1, name2, name3, name4, name5, name6, name7, name8, name9, name10],
        [typeof(T1), typeof(T2), typeof(T3), typeof(T4), typeof(T5), typeof(T6), typeof(T7), typeof(T8), typeof(T9), typeof(T10)]);
