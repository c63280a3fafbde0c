using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using Quillory.Services;
using Quillory.Shell;

namespace Quillory.Tests.Collection;

/// <summary>Every text literal in the compiled games and services, so that a new key or path is tested without being listed.</summary>
internal static class GameTexts
{
    public static IReadOnlyList<string> All { get; } = [.. Of(typeof(Games)).Union(Of(typeof(Outside)))];

    private static IEnumerable<string> Of(Type inAssembly)
    {
        using var file = new PEReader(File.OpenRead(inAssembly.Assembly.Location));
        var metadata = file.GetMetadataReader();
        for (var text = MetadataTokens.UserStringHandle(1); !text.IsNil; text = metadata.GetNextHandle(text))
        {
            yield return metadata.GetUserString(text);
        }
    }
}
