namespace Tamsel;

/// <summary>Copies of a template that are used again. They live until their scene ends.</summary>
public sealed class Pool<T>(Template<T> template, ISceneNode? parent)
    where T : Component
{
    private readonly Queue<T> _queue = new();

    /// <summary>Those that are out, in the order in which they went.</summary>
    public List<T> ActiveItems { get; } = [];

    /// <summary>One that was returned comes as it was left, so activate it.</summary>
    public T GetItem()
    {
        GetItem(out var item);
        return item;
    }

    /// <summary>True when the item is new.</summary>
    public bool GetItem(out T item)
    {
        var isNew = _queue.Count == 0;
        item = isNew ? template.Create(parent, parent is null ? null : copy => copy.Reset()) : _queue.Dequeue();
        ActiveItems.Add(item);
        return isNew;
    }

    public void Return(T item)
    {
        _queue.Enqueue(item);
        ActiveItems.Remove(item);
    }

    /// <summary>Unlike <see cref="Return"/>, this deactivates them.</summary>
    public void ReturnAll()
    {
        foreach (var item in ActiveItems)
        {
            item.Owner.Active = false;
            _queue.Enqueue(item);
        }

        ActiveItems.Clear();
    }
}
