using System.Runtime.CompilerServices;

namespace Pizza.Desktop;

/// <summary>Keeps a GPU resource for as long as the object that it mirrors is alive, without keeping that object alive.</summary>
sealed class GpuCache<TOwner, TResource>(Func<TOwner, TResource> create) where TOwner : class where TResource : class, IDisposable
{
    readonly ConditionalWeakTable<TOwner, TResource> byOwner = [];
    readonly List<(WeakReference Owner, TResource Resource)> all = [];

    public int Count => all.Count;

    public TResource this[TOwner owner]
    {
        get
        {
            if (!byOwner.TryGetValue(owner, out var resource))
            {
                resource = create(owner);
                byOwner.Add(owner, resource);
                all.Add((new WeakReference(owner), resource));
            }

            return resource;
        }
    }

    /// <summary>The resource if it has been made, without making it.</summary>
    public TResource? Find(TOwner owner) => byOwner.TryGetValue(owner, out var resource) ? resource : null;

    public TResource ResourceAt(int index) => all[index].Resource;

    /// <summary>Frees a resource, which is made again if it is asked for. The last one takes its index.</summary>
    public void FreeAt(int index)
    {
        if (all[index].Owner.Target is TOwner owner)
        {
            byOwner.Remove(owner);
        }

        all[index].Resource.Dispose();
        all[index] = all[^1];
        all.RemoveAt(all.Count - 1);
    }

    // A finalizer cannot do this: it runs on a thread that has no context.
    public void Sweep()
    {
        for (var i = all.Count - 1; i >= 0; i--)
        {
            if (!all[i].Owner.IsAlive)
            {
                FreeAt(i);
            }
        }
    }
}
