namespace Tendril.Playtest.Listening;

/// <summary>Writes mono samples as a WAV file of 32-bit floats, which any audio tool reads.</summary>
internal static class Wav
{
    public static void Write(string path, ReadOnlySpan<float> samples)
    {
        using var file = new BinaryWriter(File.Create(path));
        var bytes = samples.Length * sizeof(float);
        file.Write("RIFF"u8);
        file.Write(36 + bytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)3);
        file.Write((short)1);
        file.Write(Sound.SampleRate);
        file.Write(Sound.SampleRate * sizeof(float));
        file.Write((short)sizeof(float));
        file.Write((short)32);
        file.Write("data"u8);
        file.Write(bytes);
        foreach (var sample in samples) file.Write(sample);
    }
}
