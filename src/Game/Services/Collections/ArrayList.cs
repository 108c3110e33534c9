/*
 * Stores elements in a backing array that doubles when full, with Count marking the used part at
 * its front. PriorityQueue keeps its heap in one.
 */
using System.Collections;

namespace Pizza.Services;

/// <summary>A growable array whose indexer checks only the capacity, not the count.</summary>
public sealed class ArrayList<T>(int capacity = ArrayList<T>.DefaultCapacity) : IEnumerable<T>
{
    public const int DefaultCapacity = 256;

    T[] data = new T[capacity];

    public int Count { get; private set; }

    public T this[int i]
    {
        get => data[i];
        set => data[i] = value;
    }

    public void Insert(int i, T elem)
    {
        if (Count == data.Length)
        {
            Extend();
        }

        // Moves the tail one place right to open a gap. When i equals Count nothing is moved,
        // which is how InsertLast appends.
        Array.Copy(data, i, data, i + 1, Count - i);
        data[i] = elem;
        Count++;
    }

    public void InsertLast(T elem) => Insert(Count, elem);

    public void Erase(int i)
    {
        Array.Copy(data, i + 1, data, i, Count - i - 1);
        Count--;
    }

    /// <summary>
    /// Only the count drops; the slot keeps its value until it is overwritten.
    /// </summary>
    public void EraseLast() => Count--;

    public void Extend() => Array.Resize(ref data, data.Length * 2);

    public IEnumerator<T> GetEnumerator()
    {
        for (var i = 0; i < Count; i++)
        {
            yield return data[i];
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
