using SkiaSharp;

namespace Brellwick.Engine.Graphics;

/// <summary>Colours in the forms that painters and shaders take.</summary>
public static class ColourConversions
{
    extension(Colour colour)
    {
        /// <summary>The amount of light the colour stands for. Squaring is close to the sRGB curve, and far cheaper to undo.</summary>
        public Vector3 ToLinear() => colour.ToVector().AsVector3() * colour.ToVector().AsVector3();

        /// <summary>Bytes in the order red, green, blue, alpha.</summary>
        public uint Packed()
        {
            var bytes = Vector4.ClampNative(colour.ToVector(), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
            return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
        }

        public SKColor ToSkia()
        {
            var packed = colour.Packed();
            return new SKColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
        }
    }
}
