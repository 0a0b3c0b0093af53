namespace Plodrakin.Progression;

/// <summary>
/// Learns a palette with a self-organising map: a chain of colours starts as a grey ramp, and each sampled pixel
/// pulls the closest colour and its neighbours in the chain toward itself, ever more gently and more narrowly.
/// </summary>
/// <param name="pixels">Red, green and blue of every pixel.</param>
/// <param name="length">How many bytes of <paramref name="pixels"/> to learn from.</param>
/// <param name="sampleFactor">One pixel in this many is looked at.</param>
public sealed class PaletteLearner(byte[] pixels, int length, int sampleFactor)
{
    /// <summary>One short of a full table: the last index is kept for transparent pixels.</summary>
    public const int ColourCount = 255;

    const int Cycles = 100;
    const int SamplesPerProgressReport = 100;

    // Everything is fixed point; these are the numbers of fraction bits.
    const int ColourShift = 4;
    const int FrequencyShift = 16;
    const int AlphaShift = 10;
    const int RadiusShift = 6;
    const int FalloffShift = 8;

    // How fast a colour's share of wins is forgotten, and how much a low share favours it.
    const int BetaShift = 10;
    const int GammaShift = 10;

    const int InitialRadius = ColourCount >> 3;
    const int RadiusDecrease = 30;

    // Striding by a prime that does not divide the length spreads the samples over the whole clip.
    static readonly int[] StridePrimes = [499, 491, 487, 503];

    readonly Neuron[] chain = new Neuron[ColourCount];
    readonly int[] falloff = new int[InitialRadius];

    // For Map: the chain's indices ordered by green, and where in that order each green value falls.
    readonly int[] byGreen = new int[ColourCount];
    readonly int[] firstWithGreen = new int[256];

    /// <summary>Learns the palette and returns its red, green and blue bytes. Progress runs from 0.5 to 1.</summary>
    public byte[] Process(Action<float>? progress = null)
    {
        StartAsGreyRamp();
        Learn(progress);
        DropFractions();
        progress?.Invoke(0.99f);
        IndexByGreen();
        progress?.Invoke(1);
        return [.. chain.SelectMany(colour => new[] { (byte)colour.Red, (byte)colour.Green, (byte)colour.Blue })];
    }

    /// <summary>The index of the learnt colour closest to the given one.</summary>
    public int Map(int red, int green, int blue)
    {
        int best = 0;
        int bestDistance = int.MaxValue;
        Search(firstWithGreen[green], 1);
        Search(firstWithGreen[green] - 1, -1);
        return best;

        void Search(int start, int step)
        {
            for (int i = start; i is >= 0 and < ColourCount; i += step)
            {
                ref var colour = ref chain[byGreen[i]];
                if (Math.Abs(colour.Green - green) >= bestDistance)
                    return;

                int distance = colour.DistanceTo(red, green, blue);
                if (distance < bestDistance)
                    (best, bestDistance) = (byGreen[i], distance);
            }
        }
    }

    void StartAsGreyRamp()
    {
        for (int i = 0; i < ColourCount; i++)
        {
            int grey = (i << (ColourShift + 8)) / ColourCount;
            chain[i] = new Neuron
            {
                Red = grey,
                Green = grey,
                Blue = grey,
                Frequency = (1 << FrequencyShift) / ColourCount,
            };
        }
    }

    void Learn(Action<float>? progress)
    {
        bool isTiny = length < 3 * StridePrimes[^1];
        int factor = isTiny ? 1 : sampleFactor;
        int stride = isTiny ? 3 : 3 * StridePrimes.FirstOrDefault(prime => length % prime != 0, StridePrimes[^1]);
        int samples = length / (3 * factor);
        int samplesPerCycle = Math.Max(1, samples / Cycles);
        int alphaDecrease = 30 + (factor - 1) / 3;

        int alpha = 1 << AlphaShift;
        int radius = InitialRadius << RadiusShift;
        int reach = SetFalloff(alpha, radius);
        for (int done = 1, at = 0; done <= samples; done++, at = (at + stride) % length)
        {
            LearnFromPixel(at, alpha, reach);
            if (done % samplesPerCycle == 0)
            {
                alpha -= alpha / alphaDecrease;
                radius -= radius / RadiusDecrease;
                reach = SetFalloff(alpha, radius);
            }

            if (done % SamplesPerProgressReport == 0)
                progress?.Invoke(0.5f + 0.49f * done / samples);
        }
    }

    /// <summary>
    /// Tabulates the pull on a neighbour by its distance in the chain, and returns how far it reaches.
    /// </summary>
    int SetFalloff(int alpha, int radius)
    {
        int reach = radius >> RadiusShift;
        if (reach <= 1)
            return 0;

        int squared = reach * reach;
        for (int i = 0; i < reach; i++)
            falloff[i] = alpha * (((squared - i * i) << FalloffShift) / squared);
        return reach;
    }

    void LearnFromPixel(int at, int alpha, int reach)
    {
        int red = pixels[at] << ColourShift;
        int green = pixels[at + 1] << ColourShift;
        int blue = pixels[at + 2] << ColourShift;

        int winner = PickWinner(red, green, blue);
        chain[winner].Pull(red, green, blue, alpha, 1 << AlphaShift);
        for (int i = Math.Max(0, winner - reach + 1); i < Math.Min(ColourCount, winner + reach); i++)
        {
            if (i != winner)
                chain[i].Pull(red, green, blue, falloff[Math.Abs(i - winner)], 1 << (AlphaShift + FalloffShift));
        }
    }

    /// <summary>The closest colour, with a handicap for those that often win, so that none goes to waste.</summary>
    int PickWinner(int red, int green, int blue)
    {
        (int Index, int Distance) closest = (0, int.MaxValue);
        (int Index, int Distance) favoured = (0, int.MaxValue);
        for (int i = 0; i < ColourCount; i++)
        {
            ref var colour = ref chain[i];
            int distance = colour.DistanceTo(red, green, blue);
            if (distance < closest.Distance)
                closest = (i, distance);

            int handicapped = distance - (colour.Bias >> (FrequencyShift - ColourShift));
            if (handicapped < favoured.Distance)
                favoured = (i, handicapped);

            int forgotten = colour.Frequency >> BetaShift;
            colour.Frequency -= forgotten;
            colour.Bias += forgotten << GammaShift;
        }

        chain[closest.Index].Frequency += 1 << (FrequencyShift - BetaShift);
        chain[closest.Index].Bias -= 1 << (FrequencyShift + GammaShift - BetaShift);
        return favoured.Index;
    }

    void DropFractions()
    {
        foreach (ref var colour in chain.AsSpan())
            (colour.Red, colour.Green, colour.Blue) = (Whole(colour.Red), Whole(colour.Green), Whole(colour.Blue));

        static int Whole(int channel) => Math.Clamp((channel + (1 << (ColourShift - 1))) >> ColourShift, 0, 255);
    }

    void IndexByGreen()
    {
        Enumerable.Range(0, ColourCount).OrderBy(i => chain[i].Green).ToArray().CopyTo(byGreen, 0);
        for (int green = 0, position = 0; green < firstWithGreen.Length; green++)
        {
            while (position < ColourCount && chain[byGreen[position]].Green < green)
                position++;
            firstWithGreen[green] = position;
        }
    }

    struct Neuron
    {
        public int Red;
        public int Green;
        public int Blue;
        public int Frequency;
        public int Bias;

        public readonly int DistanceTo(int red, int green, int blue) =>
            Math.Abs(Red - red) + Math.Abs(Green - green) + Math.Abs(Blue - blue);

        public void Pull(int red, int green, int blue, int strength, int fullStrength)
        {
            Red += strength * (red - Red) / fullStrength;
            Green += strength * (green - Green) / fullStrength;
            Blue += strength * (blue - Blue) / fullStrength;
        }
    }
}
