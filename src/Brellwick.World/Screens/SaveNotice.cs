/*
 * Builds a single plate and a motion with two clips for it, then gives the motion to a
 * SaveController, whose Notice is the text shown.
 */
namespace Brellwick.World.Screens;

/// <summary>The plate that tells of saving and loading, and stays longer when either has failed.</summary>
static class SaveNotice
{
    public static void Build(Entity parent)
    {
        var plate = parent.AddCanvas("SaveNotice", ScreenOrder.Notice).AddPlate(Box.Fill);
        plate.Alpha = 0;
        var motion = new Motion(plate) { RealTime = true }
            .With("Anim", 2.6f, t => Show(Box.At(Anchor.BottomRight, -26, -24, 230, 48), Theme.Hairline, Easing.InAndAway(t, 0.1f, 0.2f)))
            .With("Warning", 8, t => Show(Box.At(Anchor.Top, 0, 90, 680, 84), Theme.Bad, Easing.InAndAway(t, 0.03f, 0.06f)));
        var save = parent.Add(new SaveController { NoticeAnim = motion });
        plate.AddText(Box.Inset(18, 6), () => save.Notice);

        // Both clips set box, border and alpha together, so neither keeps the other's place or
        // colour.
        void Show(Box box, Colour border, float alpha) => (plate.Box, plate.Border, plate.Alpha) = (box, border, alpha);
    }
}
