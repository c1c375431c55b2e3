namespace Brellwick.Game.Player;

/// <summary>Looking around: turns the body left and right and tilts the camera, its own entity, up and down.</summary>
public sealed class FPSMouse : GameBehaviour
{
    public const float HighestPitch = -75, LowestPitch = 65;
    const float SlowedSensitivity = 10, ZoomedShare = 1 / 5f;

    // Looking down bends the neck, which carries the eyes a little forward and down, so that her chest does not hide her shoes.
    static readonly Vector3 Neck = new(0, -0.08f, -0.02f);

    public bool CamActive { get; set; } = true;

    /// <summary>The player's setting; <see cref="Sensitivity"/> is what applies at the moment.</summary>
    public float mouseSensitivity { get; set; } = 50;

    /// <summary>She is looking through the binoculars.</summary>
    public bool Zoomed { get; set; }

    /// <summary>Degrees of pitch, positive looking down.</summary>
    public float rotacionVertical
    {
        get;
        set
        {
            field = Math.Clamp(value, HighestPitch, LowestPitch);
            Entity.LocalRotation = Rotations.Euler(field, 0, 0);
            Entity.LocalPosition = field <= 0 ? Vector3.Zero : Neck - Vector3.Transform(Neck, Entity.LocalRotation);
        }
    }

    public float Sensitivity => master.Slowed ? SlowedSensitivity : mouseSensitivity * (Zoomed ? ZoomedShare : 1);

    /// <summary>Points the view for a script. The tilt is kept when the player takes over again.</summary>
    public void Face(Quaternion rotation)
    {
        rotacionVertical = Rotations.PitchOf(Vector3.Transform(Vector3.UnitZ, rotation));
        Entity.Rotation = rotation;
    }

    protected override void LateUpdate()
    {
        if (!CamActive) return;
        var degrees = Sensitivity * Time.Scale;
        if (input.HorizontalMouse != 0) master.Entity.Yaw += input.HorizontalMouse * degrees;
        rotacionVertical -= input.VerticalMouse * degrees;
    }
}
