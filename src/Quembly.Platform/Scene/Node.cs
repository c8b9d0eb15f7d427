using System.Collections;

namespace Quembly.Platform.Scene;

/// <summary>
/// A named object in the scene tree. A node builds its children in its constructor; whatever needs the
/// <see cref="Stage"/> (tweens, sounds, the game) waits for <see cref="OnCreate"/> or later.
/// </summary>
public partial class Node : IEnumerable<Node>
{
    private readonly List<Node> _children = [];
    private Stage? _stage;

    /// <summary>What <see cref="Find"/> knows the node by; the name of its class unless set.</summary>
    public string Name
    {
        get => field ??= GetType().Name;
        set;
    }

    public Node? Parent { get; private set; }

    /// <summary>In drawing order: later children lie on top.</summary>
    public IReadOnlyList<Node> Children => _children;

    /// <summary>Adds children in an initializer that also sets properties: <c>new Row { Gap = 8, Items = [a, b] }</c>.</summary>
    public Node[] Items
    {
        init
        {
            foreach (var child in value)
                Add(child);
        }
    }

    public Stage Stage => _stage ?? throw new InvalidOperationException($"\"{Name}\" is not in a scene yet.");

    public bool IsOnStage => _stage is not null;

    /// <summary>The node's own switch. Setting it to what it already is costs nothing, so views set it every frame.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.InvalidateLayout();
            RefreshShown();
        }
    } = true;

    /// <summary>On stage and switched on, as are all its ancestors.</summary>
    public bool IsShown { get; private set; }

    /// <summary>True from the call of <see cref="Destroy"/> on, although the node stays until the end of the step.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Appends a child, taking it from its present parent if it has one.</summary>
    public T Add<T>(T child) where T : Node => Insert(_children.Count - (child.Parent == this ? 1 : 0), child);

    public T Insert<T>(int index, T child) where T : Node
    {
        // Moved in place or in order, it may have come out from under a cover: if it is shown before and after, that is a
        // change now, and else when it is shown.
        bool wasShown = child.IsShown;
        child._drawnWholeAt = 0;
        child.LeaveParent();
        child.Parent = this;
        _children.Insert(index, child);
        InvalidateLayout();
        if (_stage is not null && child._stage is null)
            child.EnterStage(_stage);
        child.RefreshShown();
        if (wasShown)
            child.NoteChange();
        return child;
    }

    /// <summary>Removes the node and all below it for good, at the end of the step.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        if (_stage is null)
            LeaveParent();
        else
            _stage.DestroyLater(this);
    }

    public void DestroyChildren()
    {
        for (int i = _children.Count - 1; i >= 0; i--)
            _children[i].Destroy();
    }

    /// <summary>
    /// The first node below this one with that name, hidden ones included. In "ShopView/Close" each name is looked
    /// for at any depth below the one before.
    /// </summary>
    public Node? Find(string path) => FindAll(path).FirstOrDefault();

    public IEnumerable<Node> FindAll(string path) =>
        path.Split('/').Aggregate<string, IEnumerable<Node>>(
            [this], (found, name) => found.SelectMany(node => node.Descendants<Node>()).Where(node => node.Name == name));

    /// <summary>Every node of that type below this one, parents before their children, hidden ones included.</summary>
    public IEnumerable<T> Descendants<T>() where T : Node
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            if (node.IsDestroyed)
                continue;
            if (node != this && node is T match)
                yield return match;
            for (int i = node._children.Count - 1; i >= 0; i--)
                pending.Push(node._children[i]);
        }
    }

    public T? Ancestor<T>() where T : Node => Parent as T ?? Parent?.Ancestor<T>();

    /// <summary>Whether this node is <paramref name="other"/> or lies below it.</summary>
    public bool IsWithin(Node other) => this == other || Parent?.IsWithin(other) == true;

    public IEnumerator<Node> GetEnumerator() => _children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Runs once, when the node joins a stage, whether it is shown or not.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Runs at once whenever the node becomes shown, also through a parent.</summary>
    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    private protected virtual void OnShownChanged()
    {
    }

    internal void BecomeRoot(Stage stage)
    {
        _stage = stage;
        IsShown = true;
    }

    internal void FinishDestruction()
    {
        if (Parent is null)
            return;
        Active = false;
        NotifyDestroyed();
        LeaveParent();
    }

    private void EnterStage(Stage stage)
    {
        // The whole branch knows its stage before anyone is told, so that OnCreate may use its children.
        // A node that was moved here from the stage has been told already.
        Node[] branch = [this, .. Descendants<Node>().Where(node => node._stage is null)];
        foreach (var node in branch)
            node._stage = stage;
        foreach (var node in branch)
            node.OnCreate();
    }

    private void NotifyDestroyed()
    {
        IsDestroyed = true;
        OnDestroy();
        foreach (var child in _children.ToArray())
            child.NotifyDestroyed();
        _children.ForEach(child => child.Parent = null);
        _children.Clear();
    }

    private void LeaveParent()
    {
        Parent?._children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = null;
    }

    private void RefreshShown()
    {
        bool shown = Active && Parent is { IsShown: true };
        if (shown == IsShown)
            return;
        IsShown = shown;
        NoteChangeUnlessCovered();
        OnShownChanged();
        if (shown)
            OnEnable();
        else
            OnDisable();
        for (int i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            child.RefreshShown();

            // Its enable or disable step has moved nodes in or out. Begin again, or one of the others could be passed over.
            if (i >= _children.Count || _children[i] != child)
                i = -1;
        }
    }
}
