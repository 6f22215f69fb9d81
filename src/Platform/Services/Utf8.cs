using System.Text;

namespace Vexmoor.Platform.Services;

internal static class Utf8
{
    /// <summary>Drops the byte-order mark that some editors write and no parser expects.</summary>
    public static string Decode(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
}
