namespace Quembly.Shell;

/// <summary>The small movements that many views share.</summary>
public static class Flourishes
{
    private const float Swell = 1.07f;
    private const float UpSeconds = 0.1f;
    private const float DownSeconds = 0.15f;
    private const float GlideSeconds = 1;

    /// <summary>The swell of a card or a row that has just been dealt with.</summary>
    public static void Bump(this Node node) => node.CancelTweens().ScaleTo(Swell, UpSeconds).Then().ScaleTo(1, DownSeconds);

    /// <summary>Switches the node on, and lets it spring up to its full size.</summary>
    public static void SpringUp(this Node node, float seconds, float fromScale = 0, float delay = 0)
    {
        (node.Active, node.Scale) = (true, new(fromScale));
        node.Animate(delay).ScaleTo(1, seconds, Ease.OutBack);
    }

    /// <summary>Begins at the start of the list and glides to that place, so that the player sees what lies between.</summary>
    public static void GlideFromStart(this ScrollView list, float place)
    {
        list.CancelTweens().NormalizedPosition = 0;
        if (place > 0)
            list.Animate().Value(0, place, GlideSeconds, at => list.NormalizedPosition = at, Ease.OutCirc);
    }
}
