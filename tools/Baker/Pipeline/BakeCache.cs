using System.Security.Cryptography;
using System.Text;

namespace Baker;

/// <summary>Results of earlier bakes, each filed under a hash of what it was made from.</summary>
internal sealed class BakeCache(string root)
{
    private readonly OutputFolder _folder = new(root);

    public static string KeyOf(IEnumerable<string> inputs) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\0', inputs))));

    public byte[] GetOrBake(string key, Func<byte[]> bake)
    {
        var path = _folder.Claim(key);
        if (File.Exists(path))
            return File.ReadAllBytes(path);

        var bytes = bake();
        _folder.Write(key, bytes);
        return bytes;
    }

    public void RemoveUnused() => _folder.RemoveUnclaimed();
}
