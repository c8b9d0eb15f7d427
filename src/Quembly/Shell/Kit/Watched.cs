namespace Quembly.Shell;

/// <summary>
/// Remembers the value that a view last showed, so that polling formats a text only when there is something new:
/// <c>if (_shownPrice.Changed(price)) _price.Text = …</c>. A tuple watches several values at once.
/// </summary>
public struct Watched<T>
{
    private T _last;
    private bool _isKnown;

    public bool Changed(T value)
    {
        if (_isKnown && EqualityComparer<T>.Default.Equals(_last, value))
            return false;
        (_last, _isKnown) = (value, true);
        return true;
    }
}
