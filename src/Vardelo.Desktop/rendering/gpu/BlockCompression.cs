using System.Buffers.Binary;
using System.Runtime.CompilerServices;

namespace Vardelo.Desktop;

/// <summary>
/// Squeezes a picture into blocks of four by four pixels that a graphics card samples as they are: eight bytes a block
/// for a picture with no see-through pixel, sixteen for one with. A software driver keeps every texture in the game's
/// own memory, where this takes an eighth or a quarter of the room.
/// </summary>
/// <remarks>
/// Each block keeps two colours and picks, for every pixel, one of four steps between them. The two are found along
/// the line the block's colours spread on most, and then moved to where they fit the picked steps best.
/// </remarks>
internal static class BlockCompression
{
    public const int Side = 4;

    /// <summary>Whether every pixel of premultiplied RGBA is fully opaque.</summary>
    public static bool IsOpaque(ReadOnlySpan<byte> pixels)
    {
        for (int i = 3; i < pixels.Length; i += 4)
        {
            if (pixels[i] != 255)
                return false;
        }

        return true;
    }

    /// <summary>The bytes of the blocks of a picture, row by row, each row of blocks top first like the pixels.</summary>
    public static byte[] Compress(byte[] pixels, int width, int height, bool withAlpha)
    {
        int across = (width + Side - 1) / Side;
        int down = (height + Side - 1) / Side;
        int blockSize = withAlpha ? 16 : 8;
        byte[] blocks = new byte[across * down * blockSize];
        Parallel.For(
            0,
            down,
            row =>
            {
                Span<byte> block = stackalloc byte[Side * Side * 4];
                for (int column = 0; column < across; column++)
                {
                    Gather(pixels, width, height, column * Side, row * Side, block);
                    var output = blocks.AsSpan((row * across + column) * blockSize, blockSize);
                    if (withAlpha)
                        EncodeAlpha(block, output[..8]);
                    EncodeColour(block, output[^8..]);
                }
            }
        );
        return blocks;
    }

    /// <summary>A side of the next smaller level of detail, which is never less than a pixel.</summary>
    public static int Halved(int side) => Math.Max(1, side / 2);

    /// <summary>The next smaller level of detail: half as wide and high, each pixel the mean of the four it covers.</summary>
    public static byte[] Halve(byte[] pixels, int width, int height)
    {
        int halfWidth = Halved(width);
        int halfHeight = Halved(height);
        byte[] half = new byte[halfWidth * halfHeight * 4];
        Parallel.For(
            0,
            halfHeight,
            y =>
            {
                int top = Math.Min(2 * y, height - 1) * width;
                int bottom = Math.Min(2 * y + 1, height - 1) * width;
                for (int x = 0; x < halfWidth; x++)
                {
                    int left = Math.Min(2 * x, width - 1);
                    int right = Math.Min(2 * x + 1, width - 1);
                    for (int channel = 0; channel < 4; channel++)
                    {
                        int sum =
                            pixels[(top + left) * 4 + channel]
                            + pixels[(top + right) * 4 + channel]
                            + pixels[(bottom + left) * 4 + channel]
                            + pixels[(bottom + right) * 4 + channel];
                        half[(y * halfWidth + x) * 4 + channel] = (byte)((sum + 2) >> 2);
                    }
                }
            }
        );
        return half;
    }

    /// <summary>Copies one block's pixels, repeating the picture's last row and column past its edges.</summary>
    private static void Gather(byte[] pixels, int width, int height, int left, int top, Span<byte> block)
    {
        for (int y = 0; y < Side; y++)
        {
            int row = Math.Min(top + y, height - 1) * width;
            for (int x = 0; x < Side; x++)
            {
                int from = (row + Math.Min(left + x, width - 1)) * 4;
                pixels.AsSpan(from, 4).CopyTo(block[((y * Side + x) * 4)..]);
            }
        }
    }

    /// <summary>Two alphas, the higher first, and a three-bit step for each pixel: the two themselves or six between.</summary>
    private static void EncodeAlpha(ReadOnlySpan<byte> block, Span<byte> output)
    {
        byte highest = 0,
            lowest = 255;
        for (int i = 3; i < block.Length; i += 4)
            (highest, lowest) = (Math.Max(highest, block[i]), Math.Min(lowest, block[i]));

        output[0] = highest;
        output[1] = lowest;
        ulong steps = 0;
        if (highest > lowest)
        {
            for (int pixel = 0; pixel < Side * Side; pixel++)
            {
                // Sevenths of the way from the lowest to the highest: 7 is step 0, 0 is step 1, and k is step 8 - k.
                int sevenths = ((block[pixel * 4 + 3] - lowest) * 14 + (highest - lowest)) / (2 * (highest - lowest));
                ulong step = sevenths switch
                {
                    7 => 0,
                    0 => 1,
                    _ => (ulong)(8 - sevenths),
                };
                steps |= step << (3 * pixel);
            }
        }

        for (int i = 0; i < 6; i++)
            output[2 + i] = (byte)(steps >> (8 * i));
    }

    private static void EncodeColour(ReadOnlySpan<byte> block, Span<byte> output)
    {
        Span<Vector3> colours = stackalloc Vector3[Side * Side];
        var mean = Vector3.Zero;
        for (int i = 0; i < colours.Length; i++)
        {
            colours[i] = new Vector3(block[i * 4], block[i * 4 + 1], block[i * 4 + 2]);
            mean += colours[i];
        }

        mean /= colours.Length;
        var axis = SpreadAxis(colours, mean);
        float least = float.MaxValue,
            most = float.MinValue;
        foreach (var colour in colours)
        {
            float along = Vector3.Dot(colour - mean, axis);
            (least, most) = (MathF.Min(least, along), MathF.Max(most, along));
        }

        Span<byte> steps = stackalloc byte[Side * Side];
        var (first, second) = (Quantise(mean + axis * most), Quantise(mean + axis * least));
        float error = PickSteps(colours, first, second, steps);

        // Moving both ends to where they best fit the steps just picked often lowers the error a good deal.
        if (BestEnds(colours, steps) is var (fittedFirst, fittedSecond))
        {
            Span<byte> fittedSteps = stackalloc byte[Side * Side];
            float fittedError = PickSteps(colours, fittedFirst, fittedSecond, fittedSteps);
            if (fittedError < error)
            {
                (first, second) = (fittedFirst, fittedSecond);
                fittedSteps.CopyTo(steps);
            }
        }

        Write(first, second, steps, output);
    }

    /// <summary>The direction in which the colours spread most, by a few rounds of power iteration.</summary>
    private static Vector3 SpreadAxis(ReadOnlySpan<Vector3> colours, Vector3 mean)
    {
        float xx = 0,
            xy = 0,
            xz = 0,
            yy = 0,
            yz = 0,
            zz = 0;
        foreach (var colour in colours)
        {
            var d = colour - mean;
            (xx, xy, xz) = (xx + d.X * d.X, xy + d.X * d.Y, xz + d.X * d.Z);
            (yy, yz, zz) = (yy + d.Y * d.Y, yz + d.Y * d.Z, zz + d.Z * d.Z);
        }

        // Starting from the channel that varies most, the rounds cannot lose a spread that leaves the sum of the three
        // channels alone, as from red to green.
        var axis =
            xx >= yy && xx >= zz ? new Vector3(xx, xy, xz)
            : yy >= zz ? new Vector3(xy, yy, yz)
            : new Vector3(xz, yz, zz);
        for (int round = 0; round < 6; round++)
        {
            var next = new Vector3(
                xx * axis.X + xy * axis.Y + xz * axis.Z,
                xy * axis.X + yy * axis.Y + yz * axis.Z,
                xz * axis.X + yz * axis.Y + zz * axis.Z
            );
            float length = next.Length();
            if (length < 1e-6f)
                return Vector3.Zero;
            axis = next / length;
        }

        return axis;
    }

    /// <summary>For each pixel, the nearest of the four colours between the ends. Returns the summed squared error.</summary>
    private static float PickSteps(ReadOnlySpan<Vector3> colours, ushort first, ushort second, Span<byte> steps)
    {
        var (a, b) = (Expand(first), Expand(second));
        // In the order of the steps' numbers: the first end, the second, then a third and two thirds of the way.
        ReadOnlySpan<Vector3> palette = [a, b, (2 * a + b) / 3, (a + 2 * b) / 3];
        float total = 0;
        for (int i = 0; i < colours.Length; i++)
        {
            float nearest = float.MaxValue;
            for (int step = 0; step < palette.Length; step++)
            {
                float distance = Vector3.DistanceSquared(colours[i], palette[step]);
                if (distance < nearest)
                    (nearest, steps[i]) = (distance, (byte)step);
            }

            total += nearest;
        }

        return total;
    }

    /// <summary>The two ends that fit the given steps best, by least squares; null when every pixel took one step.</summary>
    private static (ushort, ushort)? BestEnds(ReadOnlySpan<Vector3> colours, ReadOnlySpan<byte> steps)
    {
        ReadOnlySpan<float> shareOfFirst = [1, 0, 2 / 3f, 1 / 3f];
        float aa = 0,
            ab = 0,
            bb = 0;
        Vector3 ax = default,
            bx = default;
        for (int i = 0; i < colours.Length; i++)
        {
            float a = shareOfFirst[steps[i]];
            float b = 1 - a;
            (aa, ab, bb) = (aa + a * a, ab + a * b, bb + b * b);
            (ax, bx) = (ax + a * colours[i], bx + b * colours[i]);
        }

        float determinant = aa * bb - ab * ab;
        if (MathF.Abs(determinant) < 1e-6f)
            return null;

        var first = (ax * bb - bx * ab) / determinant;
        var second = (bx * aa - ax * ab) / determinant;
        return (Quantise(first), Quantise(second));
    }

    /// <summary>
    /// Writes the ends with the larger number first, which every reader takes as four steps (the other order means three
    /// and see-through black where there is no alpha of its own).
    /// </summary>
    private static void Write(ushort first, ushort second, ReadOnlySpan<byte> steps, Span<byte> output)
    {
        // Swapping the ends swaps steps 0 and 1, and 2 and 3.
        int flip = first < second ? 1 : 0;
        if (first < second)
            (first, second) = (second, first);

        uint packed = 0;
        if (first != second)
        {
            for (int i = 0; i < steps.Length; i++)
                packed |= (uint)(steps[i] ^ flip) << (2 * i);
        }

        BinaryPrimitives.WriteUInt16LittleEndian(output, first);
        BinaryPrimitives.WriteUInt16LittleEndian(output[2..], second);
        BinaryPrimitives.WriteUInt32LittleEndian(output[4..], packed);
    }

    /// <summary>A colour in five bits of red, six of green and five of blue.</summary>
    private static ushort Quantise(Vector3 colour)
    {
        var c = Vector3.Clamp(colour, Vector3.Zero, new Vector3(255));
        int red = (int)MathF.Round(c.X * 31 / 255);
        int green = (int)MathF.Round(c.Y * 63 / 255);
        int blue = (int)MathF.Round(c.Z * 31 / 255);
        return (ushort)(red << 11 | green << 5 | blue);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector3 Expand(ushort colour)
    {
        int red = colour >> 11,
            green = (colour >> 5) & 63,
            blue = colour & 31;
        return new Vector3(red << 3 | red >> 2, green << 2 | green >> 4, blue << 3 | blue >> 2);
    }
}
