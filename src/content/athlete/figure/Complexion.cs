namespace Lacrosse.Content;

/// <summary>Gives an athlete the skin of his portrait.</summary>
internal sealed class Complexion(Material skin) : Component
{
    /// <summary>By the number of the portrait's head.</summary>
    private static readonly uint[] Tones =
        [0xF3C9A8, 0x8A5636, 0xD9A273, 0xEDC397, 0x66402A, 0xF6D3BC, 0xB97F53, 0xE8B48F, 0xA06A42, 0xCC9264, 0x774A30, 0xE2B184];

    /// <summary>For a figure that stands for no player in particular.</summary>
    private static readonly Color Default = Color.Rgb(0xD29A6E);

    protected override void OnCreate() => Face.SetTone(skin, Default);

    protected override void OnFirstFrame()
    {
        if (Node.Find<mPlayerControl>()?.GetPlayer()?._Data._Headshot_ID is { } head && head >= 0 && head < Tones.Length)
        {
            Face.SetTone(skin, Color.Rgb(Tones[head]));
        }
    }
}
