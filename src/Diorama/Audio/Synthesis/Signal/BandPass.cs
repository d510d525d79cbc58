namespace Diorama.Audio.Synthesis;

/// <summary>A state-variable band-pass filter with a gain of 1 at its centre. It stays stable while retuned.</summary>
internal struct BandPass
{
    private float warp;
    private float damping;
    private float scale;
    private float band;
    private float low;

    public void Tune(float hertz, float sharpness)
    {
        warp = MathF.Tan(MathF.PI * MathF.Min(hertz / AudioClip.SampleRate, 0.45f));
        damping = 1 / sharpness;
        scale = 1 / (1 + warp * (warp + damping));
    }

    public float Filter(float input)
    {
        float output = scale * (band + warp * (input - low));
        band = 2 * output - band;
        low += 2 * warp * output;
        return output * damping;
    }
}
