namespace Brellwick.Game.Items;

/// <summary>Something Durira can pick up. It waits in a slot, switched off, until she takes it in hand.</summary>
public class ObjetoScript : GameBehaviour, IInteractable
{
    /// <summary>What the prompt calls it: "the flashlight".</summary>
    public required TextKey Name { get; set; }

    /// <summary>Its tag while carried, which chooses how it is held.</summary>
    public required string NewTag { get; set; }

    /// <summary>How it is held, where the way of its carry tag does not fit it.</summary>
    public HandPose? Held { get; init; }

    /// <summary>Its pose relative to the point it is held by.</summary>
    public Vector3 NewObjPos { get; set; }
    public Vector3 NewObjRot { get; set; }

    /// <summary>From side to side where it is held, in metres, for her hands to fit around.</summary>
    public float Width { get; set; }

    [Saved] public bool PuedeSerRecogido { get; set; } = true;
    public bool EnInventario { get; private set; }

    public Collider col => field ??= Entity.Get<Collider>();
    public RigidBody rigid => field ??= Entity.Get<RigidBody>();

    public virtual void Interaction()
    {
        if (!OfferPickUp()) ray.NoInteraccion();
    }

    /// <summary>Stows it in the first free slot, as if picked up. False if there is none.</summary>
    public bool GoToTheInv()
    {
        if (inv.InvLleno) return false;
        (Entity.Active, Entity.Tag, EnInventario) = (false, NewTag, true);
        (col.Enabled, rigid.Kinematic) = (false, true);
        Entity.SetParent(inv.InvPoint);
        (Entity.LocalPosition, Entity.LocalEuler) = (NewObjPos, NewObjRot);
        inv.Add(Entity);
        Announce();
        return true;
    }

    /// <summary>Takes it from her and switches it off. Like the other two releases, it leaves a thing that lies free alone.</summary>
    public void Consumido()
    {
        if (Release()) Entity.Active = false;
    }

    /// <summary>Takes it from her and leaves it in the world.</summary>
    public void ConsumirNoDesactivar() => Release();

    public void Destruirse()
    {
        if (Release()) Entity.Destroy();
    }

    /// <summary>Stands it somewhere, still and ready to be picked up, taking it from her first if she carries it.</summary>
    public void Place(Pose pose, Entity? parent)
    {
        Release();
        Entity.SetParent(parent);
        (Entity.Pose, Entity.Active, col.Enabled, rigid.Kinematic, PuedeSerRecogido) = (pose, true, true, true, true);
    }

    /// <summary>Lets it go at a point in the world, to fall from there.</summary>
    public void SetDown(Pose pose)
    {
        Place(pose, null);
        rigid.Kinematic = false;
    }

    /// <summary>Puts it in somebody else's keeping, where neither the ray nor anything solid meets it.</summary>
    public void Withhold(Entity holder)
    {
        Place(holder.Pose, holder);
        col.Enabled = PuedeSerRecogido = false;
    }

    /// <summary>False if it has nothing to say to the ray.</summary>
    protected bool OfferPickUp()
    {
        if (ray.RefusedHandsFull()) return true;
        if (inv.InvLleno) ray.Refuse(inv.FullString);
        else if (!PuedeSerRecogido) return false;
        else if (ray.Offer(Crosshair.Hand, input.PickText, lang.Text(Name))) PickUp();
        return true;
    }

    protected override void OnDestroy()
    {
        if (EnInventario && inv.Slots.Contains(Entity)) inv.Remove(Entity);
    }

    void PickUp()
    {
        master.ik.NuevaInteraccion(Entity, false);
        ray.PlaySound();
        GoToTheInv();
        ray.NoInteraccion();
        master.NuevaInteraccion();
        game.hints.RemindOfPockets();
    }

    void Announce()
    {
        foreach (var view in Entity.AllBelow<ModelView>()) view.InFrontFor = EnInventario ? master.MainCam.Get<Camera>() : null;
        Entity.Send<ICarried>(companion => companion.Carried(EnInventario));
    }

    bool Release()
    {
        if (Entity.Tag == Tags.InteractObj) return false;
        (Entity.Tag, EnInventario) = (Tags.InteractObj, false);
        Entity.SetParent(null);
        if (inv.Slots.Contains(Entity)) inv.Remove(Entity);
        (col.Enabled, rigid.Kinematic) = (true, false);
        Announce();
        return true;
    }
}
