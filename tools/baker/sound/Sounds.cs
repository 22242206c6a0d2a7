namespace Lacrosse.Baker;

/// <summary>Every clip and its level. The balance between clips is set here, so the game plays them all at full volume.</summary>
internal static class Sounds
{
    private const int Variants = 3;

    /// <summary>Voices hold little above 10 kHz, so they are stored at half the size.</summary>
    private const int VoiceRate = 22_050;

    private const int MusicRate = 32_000;

    /// <summary>A level is that of the loudest stretch of this many seconds, in decibels below full scale.</summary>
    private const float LevelWindow = 0.1f;

    /// <summary>No peak passes this, which leaves room for the clips that play together.</summary>
    private const float Ceiling = 0.7f;

    private static readonly (string Name, string Words)[] GoalieCalls =
    [
        ("side-left", "Side left!"),
        ("side-right", "Side right!"),
        ("top-left", "Top left!"),
        ("top-right", "Top right!"),
        ("top-center", "Top center!"),
        ("x", "Ball at X!"),
    ];

    public static void BakeAll()
    {
        Bake("menu-theme", MusicRate, level: -16, MenuTheme.Play());
        Bake("crowd-loop", VoiceRate, level: -26, new Crowd(seed: 0).Murmur());
        Bake("crowd-miss", VoiceRate, level: -20, new Crowd(seed: 0).Groan());
        Bake("pass", Rate, level: -22, new Effects(seed: 0).Pass());
        Bake("shot", Rate, level: -17, new Effects(seed: 0).Shot());
        Bake("poke", Rate, level: -21, new Effects(seed: 0).Poke());
        Bake("whistle", Rate, level: -20, new Effects(seed: 0).Whistle());
        for (var variant = 1; variant <= Variants; variant++)
        {
            Bake($"crowd-score-{variant}", VoiceRate, level: -15, new Crowd(variant).Cheer());
            Bake($"check-{variant}", Rate, level: -16, new Effects(variant).Check());
            Bake($"net-{variant}", Rate, level: -19, new Effects(variant).Net());
        }

        Bake("chant-1", VoiceRate, level: -19, new Crowd(seed: 1).LetsGo());
        Bake("chant-2", VoiceRate, level: -19, new Crowd(seed: 2).StampAndShout());
        Bake("chant-3", VoiceRate, level: -19, new Crowd(seed: 3).Song());
        foreach (var (name, words) in GoalieCalls)
        {
            Bake($"goalie-{name}", VoiceRate, level: -19, Speech.Shout(words));
        }
    }

    private static void Bake(string name, int rate, float level, params float[][] channels)
    {
        var gain = MathF.Pow(10, level / 20) / channels.Max(Loudest);
        var stored = channels.Select(channel => channel.Resampled(Rate, rate))
            .Select(channel => Array.ConvertAll(channel, sample => Limited(gain * sample)));
        WaveFile.Write(Folders.Asset("sounds", $"{name}.wav"), rate, [.. stored]);
    }

    private static float Loudest(float[] sound) =>
        sound.Chunk(Samples(LevelWindow)).Max(stretch => MathF.Sqrt(stretch.Average(sample => sample * sample)));

    /// <summary>Leaves the lower half of the range alone, and bends the rest in under the ceiling.</summary>
    private static float Limited(float sample)
    {
        const float Knee = Ceiling / 2;
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + Knee * MathF.Tanh(excess / Knee), sample);
    }
}
