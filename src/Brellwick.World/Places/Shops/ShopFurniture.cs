namespace Brellwick.World.Places.Shops;

/// <summary>What the small shops furnish themselves with.</summary>
static class ShopFurniture
{
    public const float CounterHeight = 1, TableHeight = 0.75f;

    /// <summary>From the middle of a chair to the middle of its table.</summary>
    public const float SeatToTable = 0.7f;

    extension(Sketch s)
    {
        public void DiningChair(Colour cushion)
        {
            var wood = Surfaces.DarkWood;
            s.Box(wood, new(0, 0.37f, 0), new(0.41f, 0.05f, 0.41f));
            s.Taper(Surfaces.Fabric.Tinted(cushion), new(0, 0.42f, 0.01f), new(0.39f, 0.03f, 0.37f), new(0.34f, 0.32f));
            foreach (var x in (ReadOnlySpan<float>)[-0.18f, 0.18f])
            {
                s.Rod(wood, new(x, 0, 0.18f), new(x, 0.38f, 0.18f), 0.022f, 4);
                s.Tube(wood, 0.022f, 4, new(x, 0, -0.23f), new(x, 0.42f, -0.19f), new(x, 0.92f, -0.26f));
            }

            var back = s.At(new Vector3(0, 0.42f, -0.19f)).Tilted(-8);
            back.Box(wood, new(0, 0.44f, 0), new(0.44f, 0.07f, 0.03f));
            back.Box(wood.Shaded(1.2f), default, new(0.13f, 0.44f, 0.015f));
            s.GroundShadow(0.45f, 0.45f);
            s.Solid(default, new(0.4f, 0.8f, 0.4f), Layers.Madera);
        }

        public void DiningTable(Finish cloth)
        {
            s.Taper(cloth, new(0, TableHeight - 0.15f, 0), new(0.85f, 0.15f, 0.85f), new(0.8f));
            s.Lathe(Surfaces.Iron, default, 6, 0.24f, 0, 0.05f, 0.05f, 0.04f, 0.6f);
            s.GroundShadow(0.9f, 0.9f);
            s.Solid(default, new(0.8f, TableHeight, 0.8f), Layers.Madera);
        }

        /// <summary>Lies along x, with the customers at +z.</summary>
        public void ShopCounter(float width, Finish front, Finish top)
        {
            s.Block(front, default, new(width, CounterHeight - 0.05f, 0.55f));
            s.Block(top, new(0, CounterHeight - 0.05f, 0.03f), new(width + 0.06f, 0.05f, 0.7f));
            s.Box(Surfaces.Rubber, default, new(width + 0.01f, 0.09f, 0.57f));
            s.Mark(Decals.Shadow, new(0, 0, 0.2f), width + 0.6f, 1);
        }
    }
}
