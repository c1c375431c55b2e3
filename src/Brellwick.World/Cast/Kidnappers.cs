/*
 * Assembles the masked man as a person who can walk, see and strike. AddMaskedMan gives the looks
 * alone: figure, mask and a bat in the right hand. AddKidnapper puts that figure on an entity
 * which starts inactive, and joins collider, agent, script, strike zone and footsteps on it.
 * AddHunter is the same man with Pursuit.Hunt and a BateAturdidor as his bat.
 */
namespace Brellwick.World.Cast;

/// <summary>Sets the masked man into a scene, switched off until his moment.</summary>
public static class Kidnappers
{
    public static readonly Prop Bat = new(s =>
    {
        var wood = Surfaces.Wood.Tinted(0xB89468);
        // The numbers after the 8 run in pairs of radius and height, from a closed butt (0 at
        // -0.12) to a closed tip (0 at 0.7). The origin thus lies in the handle, where the hand's
        // "Bat" child holds it.
        s.Lathe(wood, default, 8, 0, -0.12f, 0.026f, -0.115f, 0.016f, -0.09f, 0.018f, 0.2f, 0.034f, 0.52f, 0.035f, 0.68f, 0, 0.7f);
        s.Cylinder(wood.Shaded(0.2f), new(0, -0.08f, 0), 0.02f, 0.24f);
    });

    /// <summary>Mask, coat and bat, with no will of his own.</summary>
    public static Figure AddMaskedMan(this Entity entity)
    {
        var figure = Figure.Add(entity, Looks.Kidnapper, states: KidnapperStates.Graph);
        Mask.PutOn(figure);
        Bat.AddTo(figure.RightHand.Child("Bat"), solid: false);
        return figure;
    }

    /// <summary>One who always knows where she is, and knocks her out.</summary>
    public static SecuestradorScript AddHunter(this Entity parent, string name, Pose pose, bool comesRound) =>
        parent.AddKidnapper(name, pose, Pursuit.Hunt, him => new BateAturdidor { secuestrador = him, levantarse = comesRound });

    public static SecuestradorScript AddKidnapper(
        this Entity parent, string name, Pose pose, Pursuit pursuit, Func<SecuestradorScript, Bate> bat)
    {
        var entity = parent.Scene.Create(name, pose, parent, active: false);
        var figure = entity.AddMaskedMan();
        entity.Add(new Collider { Shape = Shape.Standing(0.28f, 1.8f), Kind = ColliderKind.Person });
        var nav = entity.Add(new Agent { Acceleration = 14, TurnSpeed = 540, Avoids = false });
        var script = entity.Add(new SecuestradorScript
        {
            anim = figure.Animator,
            nav = nav,
            look = figure.LookAt,
            Eyes = entity.Child("Sight", new(0, 1.68f, 0)),
            Swing = entity.Child("Swing"),
            Estado = pursuit,
        });

        script.Swing.Add(new Collider { Shape = Shape.Sphere(default, 0.65f), Kind = ColliderKind.Trigger });
        // The bat comes from a callback because it must refer back to the script, which has to
        // exist first.
        script.Swing.Add(bat(script));
        var steps = entity.Add(new SoundSource { Clip = Sfx.StepsConcrete, Loop = true, Range = 16 });
        entity.Add(new EnemyStepsSounds { source = steps, nav = nav, Pisadas = Durira.Footsteps });
        return script;
    }
}
