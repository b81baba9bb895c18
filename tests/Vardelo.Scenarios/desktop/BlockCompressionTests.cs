/*
 * Compresses small pictures into blocks of 4×4 pixels and reads them back with a decoder of its
 * own, so that the compressor is not checked against itself. Painting makes the test picture and
 * Decode turns blocks into RGBA bytes. Colour takes 8 bytes a block, and alpha adds 8 more in
 * front of it. Other tests check the sizes of the smaller levels of detail and the averaging that
 * makes them.
 */
using System.Buffers.Binary;
using Vardelo.Desktop;

namespace Vardelo.Scenarios;

public class BlockCompressionTests
{
    [Theory]
    [InlineData(64, 64, true)]
    [InlineData(37, 21, true)] // Blocks that hang over the right and bottom edges.
    [InlineData(64, 64, false)]
    [InlineData(3, 2, false)] // Less than one block.
    public void A_picture_comes_back_close_to_itself(int width, int height, bool opaque)
    {
        byte[] pixels = Painting(width, height, opaque);

        byte[] blocks = BlockCompression.Compress(pixels, width, height, withAlpha: !opaque);
        byte[] decoded = Decode(blocks, width, height, withAlpha: !opaque);

        // Sides are rounded up to whole blocks: 37×21 takes 10×6 = 60 blocks, and 3×2 takes one.
        int blockCount = ((width + 3) / 4) * ((height + 3) / 4);
        Assert.Equal(blockCount * (opaque ? 8 : 16), blocks.Length);
        Assert.Equal(opaque, BlockCompression.IsOpaque(pixels));
        var errors = pixels.Zip(decoded, (a, b) => Math.Abs(a - b)).ToList();
        Assert.True(errors.Average() < 3, $"mean error {errors.Average():0.00}");
        // Blocks where three unlike colours meet lose more; they are few.
        int nearlyWorst = errors.Order().ElementAt(errors.Count * 98 / 100);
        Assert.True(nearlyWorst <= 24, $"98th percentile of the error {nearlyWorst}");
    }

    [Fact]
    public void Flat_colours_and_hard_edges_between_two_of_them_stay_exact()
    {
        // Colours that five and six bits hold exactly, and the alphas of an ordinary see-through picture.
        byte[] white = [255, 255, 255, 255],
            brown = [132, 48, 0, 255],
            clear = [0, 0, 0, 0];
        // Four blocks by two. The edge at column 6 cuts the second block of each row in half.
        byte[] pixels = new byte[16 * 8 * 4];
        for (int i = 0; i < 16 * 8; i++)
        {
            // White on the left, split from the rest inside a block: brown above, see-through below.
            var colour =
                i % 16 < 6 ? white
                : i / 16 < 4 ? brown
                : clear;
            colour.CopyTo(pixels, i * 4);
        }

        byte[] decoded = Decode(BlockCompression.Compress(pixels, 16, 8, withAlpha: true), 16, 8, withAlpha: true);

        Assert.Equal(pixels, decoded);

        // Without alpha of its own, a block whose ends come in the wrong order has a half-way colour and black in place
        // of the steps a third apart between red and cyan.
        byte[][] ramp =
        [
            [255, 0, 0, 255],
            [170, 85, 85, 255],
            [85, 170, 170, 255],
            [0, 255, 255, 255],
        ];
        byte[] opaque = [.. Enumerable.Range(0, 16).SelectMany(i => ramp[i % 4])];
        Assert.Equal(opaque, Decode(BlockCompression.Compress(opaque, 4, 4, withAlpha: false), 4, 4, withAlpha: false));

        // Red beside green spreads the channels without changing their sum.
        byte[] flag = [.. Enumerable.Range(0, 16).SelectMany(i => i % 4 < 2 ? ramp[0] : (byte[])[0, 255, 0, 255])];
        Assert.Equal(flag, Decode(BlockCompression.Compress(flag, 4, 4, withAlpha: false), 4, 4, withAlpha: false));
    }

    [Theory]
    [InlineData(37, 21, true, new[] { 60, 15, 6, 1, 1, 1 })] // 37×21, 18×10, 9×5, 4×2, 2×1 and 1×1 pixels
    [InlineData(1, 1, true, new[] { 1 })]
    [InlineData(37, 21, false, new[] { 60 })]
    public void A_squeezed_picture_has_each_level_of_detail_down_to_one_pixel(
        int width,
        int height,
        bool mipmaps,
        int[] blocksPerLevel
    )
    {
        var squeezed = PictureInBlocks.Squeeze(Painting(width, height, opaque: true), width, height, mipmaps);

        Assert.True(squeezed.IsOpaque);
        // Sides halve and round down but stay at least 1, while blocks round up: 18×10 takes 5×3 =
        // 15. An opaque block is 8 bytes, so the first level of 60 blocks has 480.
        Assert.Equal(blocksPerLevel.Select(blocks => blocks * 8), squeezed.Levels.Select(level => level.Length));
    }

    [Fact]
    public void Each_smaller_level_averages_the_four_pixels_it_covers()
    {
        byte[] pixels = [10, 0, 0, 255, 20, 0, 0, 255, 99, 0, 0, 255, 30, 0, 0, 255, 40, 0, 0, 255, 99, 0, 0, 255];

        byte[] half = BlockCompression.Halve(pixels, 3, 2);

        // The picture is 3×2 and its half 1×1. The reds give (10 + 20 + 30 + 40) / 4 = 25, and the
        // odd third column with its 99 is left out.
        Assert.Equal([25, 0, 0, 255], half);
    }

    /// <summary>
    /// Draws a picture whose every pixel follows from its place, so each run sees the same bytes.
    /// The hole covers squared distances up to 40 from the middle, so a 3×2 picture that is not
    /// opaque is clear all over.
    /// </summary>
    private static byte[] Painting(int width, int height, bool opaque)
    {
        byte[] pixels = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
        {
            // A smooth sky over a striped wall, with a round hole when it may be see-through.
            int i = (y * width + x) * 4;
            bool wall = y > height / 2;
            byte alpha = (byte)(
                opaque || (x - width / 2) * (x - width / 2) + (y - height / 2) * (y - height / 2) > 40 ? 255 : 0
            );
            // The wall's stripes are three pixels wide: red is 200 for x from 0 to 2, 120 from 3
            // to 5, and so on.
            byte r = wall ? (byte)(x / 3 % 2 == 0 ? 200 : 120) : (byte)(40 + 150 * y / height);
            byte g = wall ? (byte)140 : (byte)(90 + 100 * y / height);
            byte b = wall ? (byte)60 : (byte)230;
            // Colour is scaled by alpha, so the hole holds zeros in all four channels.
            byte[] pixel = [(byte)(r * alpha / 255), (byte)(g * alpha / 255), (byte)(b * alpha / 255), alpha];
            pixel.CopyTo(pixels, i);
        }

        return pixels;
    }

    /// <summary>Reads blocks the way a graphics card does, three-colour blocks and all.</summary>
    private static byte[] Decode(byte[] blocks, int width, int height, bool withAlpha)
    {
        byte[] pixels = new byte[width * height * 4];
        int across = (width + 3) / 4;
        int size = withAlpha ? 16 : 8;
        for (int block = 0; block < blocks.Length / size; block++)
        {
            var data = blocks.AsSpan(block * size, size);
            // The colour part is the last 8 bytes of a block, with or without alpha: two end
            // colours of 16 bits, then 2 bits for each of the 16 pixels.
            var colour = data[^8..];
            ushort first = BinaryPrimitives.ReadUInt16LittleEndian(colour);
            ushort second = BinaryPrimitives.ReadUInt16LittleEndian(colour[2..]);
            uint steps = BinaryPrimitives.ReadUInt32LittleEndian(colour[4..]);
            var (a, b) = (Expand(first), Expand(second));
            // Without alpha, the order of the ends chooses the palette. Red is 0xF800 and cyan
            // 0x07FF: red first gives two steps between them, cyan first gives one half-way colour
            // and a clear black.
            bool fourSteps = withAlpha || first > second;
            int[][] palette = fourSteps
                ? [a, b, Mix(a, b, 2, 1, 3), Mix(a, b, 1, 2, 3)]
                : [a, b, Mix(a, b, 1, 1, 2), [0, 0, 0]];
            for (int pixel = 0; pixel < 16; pixel++)
            {
                // Blocks run row by row. In a picture 37 wide there are 10 across, so block 11
                // starts at x = 4, y = 4.
                int x = block % across * 4 + pixel % 4;
                int y = block / across * 4 + pixel / 4;
                // Pixels of a block that hangs over the edge have no place in the picture.
                if (x >= width || y >= height)
                    continue;

                int step = (int)(steps >> (2 * pixel)) & 3;
                int at = (y * width + x) * 4;
                for (int channel = 0; channel < 3; channel++)
                    pixels[at + channel] = (byte)palette[step][channel];
                pixels[at + 3] = withAlpha ? Alpha(data[..8], pixel) : (byte)(fourSteps || step != 3 ? 255 : 0);
            }
        }

        return pixels;

        // Widens 5, 6 and 5 bits to 8 by repeating the top bits at the bottom, so that the largest
        // value becomes 255. A red of 16 gives 128 + 4 = 132.
        static int[] Expand(ushort c) =>
            [
                (c >> 11) << 3 | (c >> 11) >> 2,
                ((c >> 5) & 63) << 2 | ((c >> 5) & 63) >> 4,
                (c & 31) << 3 | (c & 31) >> 2,
            ];

        static int[] Mix(int[] a, int[] b, int ofA, int ofB, int total) =>
            [.. a.Zip(b, (x, y) => (ofA * x + ofB * y) / total)];

        // Reads one pixel's alpha from two end values and a 3-bit step. With ends 255 and 0, step
        // 2 gives (6 × 255 + 0) / 7 = 218. When the first end is not the greater, steps 6 and 7
        // mean 0 and 255, and only four steps lie between the ends.
        static byte Alpha(ReadOnlySpan<byte> data, int pixel)
        {
            int high = data[0],
                low = data[1];
            // The 16 steps of 3 bits fill 6 bytes, lowest byte first, so they are joined into one
            // number before shifting.
            ulong bits = 0;
            for (int i = 0; i < 6; i++)
                bits |= (ulong)data[2 + i] << (8 * i);
            int step = (int)(bits >> (3 * pixel)) & 7;
            return step switch
            {
                0 => (byte)high,
                1 => (byte)low,
                _ when high > low => (byte)(((8 - step) * high + (step - 1) * low) / 7),
                6 => 0,
                7 => 255,
                _ => (byte)(((6 - step) * high + (step - 1) * low) / 5),
            };
        }
    }
}
