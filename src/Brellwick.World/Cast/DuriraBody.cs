namespace Brellwick.World.Cast;

/// <summary>Durira's body in one outfit.</summary>
static class DuriraBody
{
    static readonly StateGraph States = DuriraStates.Body(ownEyes: true)
        .Layer(Bone.ArmMask(Side.Right), HandPoses.RightArm)
        .Layer(Bone.ArmMask(Side.Left), HandPoses.LeftArm);

    public static DuriraAnimScript Add(Entity durira, int outfit, Camera eyes)
    {
        var inUniform = outfit == MasterPlayer.Uniform;
        var body = durira.Child(inUniform ? "AtuendoTrabajo" : "AtuendoCasual", active: !inUniform);
        var figure = Figure.Add(body, (inUniform ? Looks.Durira : Looks.DuriraCasual) with { FirstPerson = true }, states: States);
        (figure.View.Pose, figure.View.InFrontFor) = (new SeenFromWithin(figure.Rig, eyes), eyes);
        return body.Add(new DuriraAnimScript
        {
            DuriraAnim = figure.Animator,
            Head = figure.Head,
            PlayerCamPos = figure.Eyes,
            RightHand = figure.RightHand,
            RightArm = figure.AddReach(Side.Right),
            LeftArm = figure.AddReach(Side.Left),
        });
    }

    /// <summary>
    /// Her pose with the head shrunk to nothing, and her chest brought in toward her, for as long as the picture is taken from inside it.
    /// </summary>
    sealed class SeenFromWithin(Rig rig, Camera eyes) : IPose
    {
        static readonly ulong Head = Bone.Standard.Branch(Bone.Neck);

        // From her eyes the bust stands out under them as a shelf that hides all below it; brought in toward her shoulders, the front of
        // her top falls away past it over her belly to its hem, as one's own body does when one looks down it.
        static readonly Matrix4x4 Flattened = Matrix4x4.CreateScale(new Vector3(1, 1, 0.7f), new Vector3(0, 0, -0.015f));

        public int BoneCount => rig.BoneCount;

        public void WriteSkinMatrices(Span<Matrix4x4> matrices)
        {
            rig.WriteSkinMatrices(matrices);
            if (eyes.Scene.Graphics.Camera != eyes) return;
            var shrunk = Matrix4x4.CreateScale(0.001f) with { Translation = rig.Pose[Bone.Neck].Position };
            for (var bone = 0; bone < BoneCount; bone++)
                if ((Head >> bone & 1) != 0) matrices[bone] = shrunk;
            matrices[Bone.Chest] = Flattened * matrices[Bone.Chest];
        }
    }
}
