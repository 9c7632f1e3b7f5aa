namespace ArtGen;

/// <summary>Tiny xorshift generator so the "random" book colours are identical on every run.</summary>
internal sealed class Rng
{
    private uint _state;

    public Rng(string seed)
    {
        // FNV-1a: string.GetHashCode is randomised per process, this is not.
        uint h = 2166136261;
        foreach (var ch in seed) h = (h ^ ch) * 16777619;
        _state = h == 0 ? 0x9E3779B9u : h;
    }

    public uint NextUInt()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return _state;
    }

    public float Next() => (NextUInt() >> 8) / 16777216f;

    public float Range(float min, float max) => min + (max - min) * Next();

    public int Pick(int count) => (int)(NextUInt() % (uint)count);
}
