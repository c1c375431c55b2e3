namespace Brellwick.Game.District;

/// <summary>Takes a figure away once its time is up and nobody is looking. It sits on the figure itself.</summary>
public sealed class VisibleScript : Behaviour
{
    public const int Idle = 0, Deactivate = 1, Destroy = 2;

    // Head, middle and either shoulder: seeing any of them is seeing the person.
    static readonly Vector3[] Marks = [new(0, 1.7f, 0), new(0, 0.9f, 0), new(0.5f, 1.3f, 0.5f), new(-0.5f, 1.3f, -0.5f)];

    float secondsLeft;

    public int Estado { get; private set; }

    /// <summary>Whether any part of someone standing there is on screen.</summary>
    public static bool IsSeen(Scene scene, Pose feet)
    {
        foreach (var mark in Marks)
        {
            if (scene.IsOnScreen(feet.Offset(mark.X, mark.Y, mark.Z).Position)) return true;
        }

        return false;
    }

    public void Programar(float tiempo, int desactivoOdestruccion = Deactivate) => (secondsLeft, Estado) = (tiempo, desactivoOdestruccion);

    protected override void Update()
    {
        if (Estado == Idle || (secondsLeft -= Scene.Time.Delta) > 0) return;
        if (IsSeen(Scene, Entity.Pose)) return;

        if (Estado == Destroy) Entity.Destroy();
        else Entity.Active = false;
    }
}
