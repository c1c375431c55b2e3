namespace Brellwick.World.Cast;

/// <summary>Durira's body in one outfit.</summary>
static class DuriraBody
{
    static readonly StateGraph States = new(
        from name in (string[])["Idle", "Jump", "JumpRun", "Daño", "Tirado", "LevantarseAturdido", "RHandIdle", "LHandIdle"]
        select new PropClip(name));

    public static DuriraAnimScript Add(Entity durira, int outfit, Camera eyes)
    {
        var body = durira.Child(outfit == MasterPlayer.Uniform ? "AtuendoTrabajo" : "AtuendoCasual", active: outfit == MasterPlayer.Casual);
        var head = body.Child("Head", Durira.Eyes);
        return body.Add(new DuriraAnimScript
        {
            DuriraAnim = body.Add(new Animator(States)),
            Head = head,
            PlayerCamPos = head,
            RightHand = body.Child("RightHand", new(0.2f, 1.35f, 0.45f)),
            RightArm = body.Add(new ArmReach { Arm = default }),
            LeftArm = body.Add(new ArmReach { Arm = default }),
        });
    }
}
