namespace Brellwick.Game.Touch;

/// <summary>The part of the screen where dragging a finger looks around.</summary>
public sealed class OnScreenCamRotator : GameBehaviour
{
    public static readonly Vector2 LookPerUnit = new(0.01f, -0.01f);

    protected override void OnAdded() => Entity.Get<TouchArea>().Dragged += (_, travel) => input.DragLook(travel * LookPerUnit);
}
