namespace Quembly.Desktop.Services;

public interface IAdCard
{
    /// <summary>Covers the game and answers once, when it is closed: true if its countdown had run out.</summary>
    void Show(bool isRewarded, Action<bool> closed);
}
