/*
 * Keeps a binary heap in an ArrayList: the children of index i sit at 2i + 1 and 2i + 2, and no
 * parent compares less than its child. Push and Pop restore that order through Order, which swaps
 * a pair when needed.
 */
namespace Pizza.Services;

/// <summary>A binary heap that serves its greatest element first. Equal elements are not served in order of arrival.</summary>
public sealed class PriorityQueue<T>(int capacity = ArrayList<T>.DefaultCapacity) where T : IComparable<T>
{
    readonly ArrayList<T> buffer = new(capacity);

    /// <summary>
    /// Call only while Any is true.
    /// </summary>
    public T Top => buffer[0];

    public int Count => buffer.Count;

    public static void PushHeap(ArrayList<T> array, T elem)
    {
        array.InsertLast(elem);
        // Climbs to the root without stopping early: index 5 is compared with 2, then 2 with 0.
        for (var child = array.Count - 1; child != 0; child = (child - 1) / 2)
        {
            Order(array, (child - 1) / 2, child);
        }
    }

    public static void PopHeap(ArrayList<T> array)
    {
        var last = array.Count - 1;
        array[0] = array[last];
        array.EraseLast();
        // After EraseLast, last equals the new count. With 4 elements left, parent 1 has its left
        // child at 3, which is last - 1, so it is an only child and index 4 is not compared.
        for (var parent = 0; 2 * parent + 1 < last;)
        {
            var left = 2 * parent + 1;
            var larger = left == last - 1 || array[left].CompareTo(array[left + 1]) >= 0 ? left : left + 1;
            Order(array, parent, larger);
            parent = larger;
        }
    }

    public bool Any() => Count != 0;

    public void Push(T elem) => PushHeap(buffer, elem);

    public void Enqueue(T elem) => Push(elem);

    public void Pop() => PopHeap(buffer);

    public T Dequeue()
    {
        var top = Top;
        Pop();
        return top;
    }

    static void Order(ArrayList<T> array, int parent, int child)
    {
        if (array[parent].CompareTo(array[child]) < 0)
        {
            (array[parent], array[child]) = (array[child], array[parent]);
        }
    }
}
