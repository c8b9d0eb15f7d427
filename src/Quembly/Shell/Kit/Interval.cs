namespace Quembly.Shell;

/// <summary>For what need not be done in every frame: <c>if (_check.Elapses()) …</c>, asked once a frame.</summary>
public struct Interval(float seconds, float firstAfter = 0)
{
    private float _secondsLeft = firstAfter;

    public bool Elapses()
    {
        if ((_secondsLeft -= Stage.StepSeconds) > 0)
            return false;

        _secondsLeft = seconds;
        return true;
    }
}
