using System.IO.Hashing;
using System.Text;

namespace Vanelda.Kit;

/// <summary>A seed from a text that, unlike a string's hash code, is the same in every run.</summary>
internal static class StableHash
{
    public static int Of(string text) => (int)(XxHash32.HashToUInt32(Encoding.UTF8.GetBytes(text)) >> 1);
}
