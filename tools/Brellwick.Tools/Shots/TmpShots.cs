/*
 * Plain views of the shared main scene, all in group "t", each placed by x, z, yaw and pitch and
 * aimed along the forward direction of the eye that View.From gives.
 */
namespace Brellwick.Tools.Shots;
sealed class TmpShots : IShotList
{
    static Shot V(string n, float x, float z, float yaw, float pitch = 0) { var v = View.From(n, new(x, 0, z, yaw), pitch); return Shot.View("t/" + n, v.Eye.Position, v.Eye.Position + v.Eye.Forward); }
    public IEnumerable<Shot> Shots() => [
        V("a1", -45, -2.5f, 190), V("a2", 17.5f, -0.5f, 130, 8), V("a3", -60, 2, 0, -4), V("a4", 15, -5.8f, 80, 0), V("a5", -53.5f, 14, -10), V("a6", 43, 63, 10,-8),
        V("b1", -20, 57, 270), V("b2", 0, 60, 0), V("b3", 70, 60, 120), V("b4", 2, -14, 120), V("b5", -46, 42, 140), V("b6", 38, 50, 170),
    ];
}
