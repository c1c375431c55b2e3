namespace Brellwick.World.Cast;

/// <summary>Gives a figure a body to bump into, legs to get about on, and something to say.</summary>
public static class Talkers
{
    const float Radius = 0.3f, Height = 1.75f, WalkingSpeed = 1.3f;

    extension(Figure figure)
    {
        /// <summary>A resident, whose talk is nothing but the texts in this section.</summary>
        public Speaker Talks(string name, string colour) => figure.Talks(new Speaker(name) { HEXColor = colour });

        public Speaker Talks(Func<Services, Talk> talk, string colour) => figure.Talks(new Speaker(talk) { HEXColor = colour });

        /// <summary>Those who sit or lie stay as they are and only turn their heads.</summary>
        public T Talks<T>(T conversation) where T : Conversation
        {
            (figure.Entity.Tag, figure.Entity.Layer) = (Tags.InteractNPC, Layers.Interact);
            conversation.Focus = figure.Chest;
            conversation.animarCuerpo &= !figure.IsSeated && !figure.IsLying;
            conversation.Stance = StanceAfter(figure.Animator.State);
            return figure.Solid().Entity.Add(conversation);
        }

        /// <summary>Walks up to Durira when switched on, talks unasked, and leaves for <paramref name="exit"/>.</summary>
        public Visitor Visits(Func<Services, Talk> talk, string colour, int walkType, Vector3 exit, NavMeshRutaScript? partner = null) =>
            figure.Entity.Add(new Visitor
            {
                Conversation = figure.Talks(talk, colour),
                Walker = figure.Walks(walkType),
                irseLejosPoint = exit,
                Partner = partner,
            });

        public NavMeshRutaScript Walks(int walkType, float speed = WalkingSpeed) => figure.Solid().Entity.Add(new NavMeshRutaScript
        {
            nav = figure.Entity.Add(new Agent { Speed = speed }),
            anim = figure.Animator,
            pisadas = figure.Entity.Add(new SoundSource { Clip = Sfx.StepsPasserBy, Loop = true, Range = 12 }),
            walkType = walkType,
        });

        /// <summary>A collider to suit how they rest, unless they have one.</summary>
        public Figure Solid()
        {
            if (figure.Entity.TryGet<Collider>() is null)
                figure.Entity.Add(new Collider { Shape = ShapeOf(figure), Kind = ColliderKind.Person });
            return figure;
        }

        bool IsSeated => figure.Animator.State is "Captive" or "Crouch" || figure.Animator.State.StartsWith("Sit");
        bool IsLying => figure.Animator.State is "Dead" || figure.Animator.State.StartsWith("Lie");
    }

    /// <summary>Folded arms or a shiver are part of who someone is; work and the phone are put aside.</summary>
    static string StanceAfter(string rest) => rest switch
    {
        "Texting" or "Phone" or "Bebiendo" => "IdleHolding",
        _ => rest == "Report" || rest.StartsWith("Idle") ? rest : "Idle1",
    };

    static Shape ShapeOf(Figure figure) => figure.Animator.State switch
    {
        "Lie" => Shape.Box(new(0, 0.22f, 0.05f), new(1.7f, 0.44f, 0.6f)),
        "SitGround" or "Captive" or "Crouch" => Shape.Standing(0.4f, 1.05f),
        _ when figure.IsLying => Shape.Box(new(0, 0.22f, 0), new(0.7f, 0.44f, 1.7f)),
        _ => Shape.Standing(Radius, figure.IsSeated ? 1.4f : Height),
    };
}
