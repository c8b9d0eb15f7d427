/*
 * Holds at most one AnimalFigure. Flights move and shrink this holder, not the figure, so the
 * figure's own poses run on undisturbed during them.
 */
namespace Quembly.Slots;

/// <summary>Holds the animal of a slot. Its pivot is the animal's feet.</summary>
public sealed class AnimalView : Node
{
    private const float FlightSeconds = 0.5f;
    private const float ScaleInCar = 0.75f;

    public AnimalView(float size) => (Size, Pivot) = (new(size), AnimalFigure.Feet);

    public AnimalFigure? Animal { get; private set; }

    public void Init(int unitId)
    {
        RemoveAnimalModel();
        // A flight leaves the holder displaced and at 0.75 scale, which the next animal would
        // otherwise inherit.
        ComeBack();
        Animal = Add(new AnimalFigure(unitId, Width));
        Animal.Add(new TestingAnimation(Animal.Animator, AnimalFigure.ShowUp));
    }

    public void RemoveAnimalModel()
    {
        Animal?.Destroy();
        Animal = null;
    }

    public void FlyAway(Node seats) =>
        this.MoveTo(PositionFor(seats.WorldPosition), FlightSeconds, Ease.InCubic)
            .ScaleTo(ScaleInCar, FlightSeconds, Ease.InCubic);

    public void ComeBack()
    {
        // Tweens still running would overwrite the values set below.
        this.CancelTweens();
        (Position, Scale) = (Vector2.Zero, Vector2.One);
    }
}
