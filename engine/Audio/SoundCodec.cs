/*
 * Encode turns samples into a header and fixed-size blocks, and DecodeBlock turns any one block
 * back into 256 samples. Each block opens with two seed samples, so decoding it needs nothing from
 * the block before. Within a block the last two decoded samples carry over from run to run, and
 * each new sample is predicted from them and then corrected. The encoder repeats the decoder's
 * arithmetic as it goes, so both must change together. Callers ask SampleCount first, since
 * DecodeBlock checks nothing itself.
 */
using System.Buffers.Binary;

namespace Pluvo.Engine;

/// <summary>
/// The encoding of every sound: mono, about 14 KB a second, in blocks that decode alone, so a tune is played straight from
/// its bytes. Each run of 16 samples names a predictor and a step, then holds four bits of correction a sample.
/// </summary>
/// <remarks>The content packer compiles this same file, so it uses nothing else of the engine.</remarks>
internal static class SoundCodec
{
    public const int SampleRate = 24000;
    public const int BlockSamples = 256;

    private const int HeaderBytes = 8;
    private const int RunSamples = 16;
    private const int RunBytes = 1 + RunSamples / 2;
    private const int SeedBytes = 4;
    /// <summary>
    /// 4 + 16 * 9 = 148 bytes for 256 samples.
    /// </summary>
    private const int BlockBytes = SeedBytes + BlockSamples / RunSamples * RunBytes;
    private const float FullScale = 32767;

    /// <summary>
    /// Step sizes grow by about 1.37 times from 2^-16 to about 0.24. Encoded runs store indices
    /// into this table and into Predictors, so changing or reordering either alters how existing
    /// bytes sound.
    /// </summary>
    private static readonly float[] Steps = [.. Enumerable.Range(0, 32).Select(i => MathF.Pow(2, i * 0.45f - 16))];

    /// <summary>Weights of the last two samples, from those that suit a bass note to those that suit a hiss.</summary>
    private static readonly (float Last, float Before)[] Predictors =
        [(1.97f, -0.98f), (1.88f, -0.94f), (1.7f, -0.85f), (1.35f, -0.65f), (0.95f, 0), (0.5f, -0.4f), (0, 0), (-0.5f, -0.4f)];

    private static ReadOnlySpan<byte> Signature => "PLS1"u8;

    /// <summary>How many samples the bytes hold; 0 when they are not a whole sound.</summary>
    public static int SampleCount(ReadOnlySpan<byte> data)
    {
        if (data.Length < HeaderBytes || !data.StartsWith(Signature))
            return 0;
        var count = BinaryPrimitives.ReadInt32LittleEndian(data[Signature.Length..]);
        // EncodedSize works in long, so a huge count cannot wrap round and pass. Extra bytes at
        // the end are accepted.
        return count > 0 && data.Length >= EncodedSize(count) ? count : 0;
    }

    /// <summary>
    /// Fills 256 samples even for the last block, whose tail is padding; the caller must stop at
    /// SampleCount.
    /// </summary>
    public static void DecodeBlock(ReadOnlySpan<byte> data, int block, Span<float> samples)
    {
        var bytes = data.Slice(HeaderBytes + block * BlockBytes, BlockBytes);
        var last = BinaryPrimitives.ReadInt16LittleEndian(bytes) / FullScale;
        var before = BinaryPrimitives.ReadInt16LittleEndian(bytes[2..]) / FullScale;
        for (var run = 0; run < BlockSamples / RunSamples; run++)
        {
            var coded = bytes.Slice(SeedBytes + run * RunBytes, RunBytes);
            // The top three bits pick one of 8 predictors and the low five one of 32 steps, so
            // every byte value is a valid pair: 0x65 gives predictor 3, step 5.
            var predictor = Predictors[coded[0] >> 5];
            var step = Steps[coded[0] & 31];
            for (var i = 0; i < RunSamples; i++)
            {
                // The even sample sits in the low four bits: 0xA3 holds -5, then 2.
                var correction = (coded[1 + i / 2] >> (i % 2 * 4) & 15) - 8;
                (before, last) = (last, predictor.Last * last + predictor.Before * before + correction * step);
                samples[run * RunSamples + i] = last;
            }
        }
    }

    public static byte[] Encode(ReadOnlySpan<float> samples)
    {
        var data = new byte[EncodedSize(samples.Length)];
        Signature.CopyTo(data);
        BinaryPrimitives.WriteInt32LittleEndian(data.AsSpan(Signature.Length), samples.Length);
        Span<float> block = stackalloc float[BlockSamples];
        for (var start = 0; start < samples.Length; start += BlockSamples)
        {
            var count = Math.Min(BlockSamples, samples.Length - start);
            samples.Slice(start, count).CopyTo(block);
            // Repeating the last sample avoids a jump that would cost accuracy in a shared run.
            // With 300 samples, the second block holds 44 and 212 copies.
            block[count..].Fill(block[count - 1]);
            var bytes = data.AsSpan(HeaderBytes + start / BlockSamples * BlockBytes, BlockBytes);
            // The history starts from the rounded seeds, as the decoder's will. The first block
            // has nothing before it, so both seeds are its first sample.
            var last = WriteSeed(bytes, samples[Math.Max(start - 1, 0)]);
            var before = WriteSeed(bytes[2..], samples[Math.Max(start - 2, 0)]);
            for (var run = 0; run < BlockSamples / RunSamples; run++)
            {
                var coded = bytes.Slice(SeedBytes + run * RunBytes, RunBytes);
                EncodeRun(block.Slice(run * RunSamples, RunSamples), coded, ref last, ref before);
            }
        }
        return data;
    }

    /// <summary>
    /// Rounds up to whole blocks: 300 samples take 8 + 2 * 148 = 304 bytes.
    /// </summary>
    private static long EncodedSize(long samples) => HeaderBytes + (samples + BlockSamples - 1) / BlockSamples * BlockBytes;

    private static float WriteSeed(Span<byte> bytes, float sample)
    {
        var seed = (short)MathF.Round(Math.Clamp(sample, -1, 1) * FullScale);
        BinaryPrimitives.WriteInt16LittleEndian(bytes, seed);
        return seed / FullScale;
    }

    private static void EncodeRun(ReadOnlySpan<float> run, Span<byte> coded, ref float last, ref float before)
    {
        var (predictor, miss) = BestPredictor(run, last, before);
        var guess = 0;
        // Ends one below the smallest step whose reach covers the miss, leaving room for three
        // tries. A miss of 0.1 needs step 22, so 21, 22 and 23 are tried.
        while (guess < Steps.Length - 3 && Steps[guess + 1] * 7.5f < miss)
            guess++;

        // The predictor will see decoded samples, not true ones, so the right step is only found by trying its neighbours.
        Span<byte> trial = stackalloc byte[RunBytes];
        var best = (Error: float.MaxValue, Last: last, Before: before);
        for (var step = guess; step < guess + 3; step++)
        {
            var result = Quantise(run, predictor, step, trial, last, before);
            if (result.Error >= best.Error)
                continue;
            best = result;
            trial.CopyTo(coded);
        }
        (last, before) = (best.Last, best.Before);
    }

    /// <summary>
    /// Picks the predictor whose largest miss is smallest, using true samples as history after the
    /// first two.
    /// </summary>
    private static (int Predictor, float Miss) BestPredictor(ReadOnlySpan<float> run, float last, float before)
    {
        var best = (Predictor: 0, Miss: float.MaxValue);
        for (var index = 0; index < Predictors.Length; index++)
        {
            var (a, b, miss) = (last, before, 0f);
            foreach (var sample in run)
            {
                miss = MathF.Max(miss, MathF.Abs(sample - Predictors[index].Last * a - Predictors[index].Before * b));
                (b, a) = (a, sample);
            }
            if (miss < best.Miss)
                best = (index, miss);
        }
        return best;
    }

    private static (float Error, float Last, float Before) Quantise(
        ReadOnlySpan<float> run, int predictor, int step, Span<byte> coded, float last, float before)
    {
        // The corrections are OR-ed in, so bits left from the previous trial would corrupt them.
        coded.Clear();
        coded[0] = (byte)(predictor << 5 | step);
        var error = 0f;
        for (var i = 0; i < RunSamples; i++)
        {
            var expected = Predictors[predictor].Last * last + Predictors[predictor].Before * before;
            // What the clamp cuts off stays in the decoded sample, so it counts as error and
            // shifts the next prediction.
            var correction = (int)Math.Clamp(MathF.Round((run[i] - expected) / Steps[step]), -8, 7);
            coded[1 + i / 2] |= (byte)(correction + 8 << i % 2 * 4);
            (before, last) = (last, expected + correction * Steps[step]);
            error += (run[i] - last) * (run[i] - last);
        }
        return (error, last, before);
    }
}
