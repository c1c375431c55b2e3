namespace Brellwick.Engine.Graphics;

/// <summary>The bones that move one vertex, and each one's share. The shares add up to 1.</summary>
public readonly record struct SkinWeight(byte Bone0, byte Bone1, byte Bone2, Vector3 Shares)
{
    public static SkinWeight Rigid(int bone) => new((byte)bone, 0, 0, Vector3.UnitX);

    public static SkinWeight Between(int first, int second, float secondShare) =>
        new((byte)first, (byte)second, 0, new Vector3(1 - secondShare, secondShare, 0));
}
