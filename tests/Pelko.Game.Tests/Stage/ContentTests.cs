/*
 * Checks the game's content as a whole, by launching scenes, building templates and reading the
 * compiled assembly, rather than by playing. Two tests launch the game through a Driver and look
 * for errors or missing entries. The third needs no launch: it takes the string literals from the
 * assembly and compares them with the lettering metrics and the picture names.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Pelko.Game.Tests;

/// <summary>Builds all that can be built. A missing picture, clip or template throws where it is asked for.</summary>
public sealed class ContentTests : IDisposable
{
    private readonly Driver driver = new();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void EverySceneThatTheRulesNameStandsWithoutAnError()
    {
        PelkoGame.Launch(new LaunchSettings(SceneNames.Game));
        driver.Run(1);
        var named = typeof(SceneNames).GetFields().Where(field => field.IsLiteral).Select(field => (string)field.GetRawConstantValue()!);
        Assert.Empty(named.Except(Scenes.Names));

        // The hall stands on a floor that has been played, and has tests of its own.
        foreach (var name in Scenes.Names.Except([SceneNames.Hall]).ToList())
        {
            // A new driver for each scene means that its error list speaks for that scene alone,
            // and it is disposed before the next launch.
            using var host = new Driver();
            PelkoGame.Launch(new LaunchSettings(name));
            host.Run(2);
            Assert.True(host.Errors.Count == 0, $"{name}: {string.Join('\n', host.Errors)}");
        }
    }

    [Fact]
    public void EveryTemplateAndPoolEntryBuildsAndTheGameSceneIsWired()
    {
        PelkoGame.Launch(new LaunchSettings(SceneNames.Game, Debug: true));
        driver.RunUntil(() => PelkoApplication.Current is not null);
        var app = PelkoApplication.Current!;

        Assert.All(Templates.Paths.ToList(), path => Templates.Build(path));
        Assert.All(World.FindAll<Pool>(), pool => Assert.All(pool.EntryTemplates, path => Assert.True(Templates.Exists(path), path)));
        Assert.All(EnemyModel.Kinds, kind => Assert.True(EnemyModel.HasTemplate(kind), $"{kind}"));
        // None and Count are members of the enum that stand for no boss, so they need no entry in
        // the dictionary.
        Assert.DoesNotContain(Enum.GetValues<BossName>().Except(app.view.bossesDict.Keys), name => $"{name}" is not ("None" or "Count"));
        foreach (var registry in new object[] { app.model, app.view, app.controller })
        {
            // The value read is dropped: a property fails here by throwing from its getter.
            Assert.All(registry.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance), wire => wire.GetValue(registry));
        }
    }

    [Fact]
    public void EveryTextHasItsGlyphsAndEveryPictureNamedExists()
    {
        var literals = LiteralsOf(typeof(PelkoGame).Assembly);
        // Each line that is not a # comment starts with a character's decimal code, so a line
        // starting with 65 covers the letter A.
        var drawn = File.ReadLines(Content.PathOf("lettering/metrics.txt"))
            .Where(line => !line.StartsWith('#'))
            .Select(line => (char)int.Parse(line.Split(' ')[0]))
            .ToHashSet();
        Assert.DoesNotContain(literals.SelectMany(text => text), letter => !char.IsControl(letter) && !drawn.Contains(letter));

        // A literal may be only the stem of a name that is finished at run time.
        var folders = Texture.Names.Select(name => name[..(name.IndexOf('/') + 1)]).Distinct().ToList();
        // A literal counts as a picture name if it starts with the top folder of some picture.
        // Were there a picture art/box1, the literal art/box would pass and art/bax would fail.
        var pictures = literals.Where(text => folders.Exists(text.StartsWith));
        Assert.DoesNotContain(pictures, stem => !Texture.Names.Any(name => name.StartsWith(stem, StringComparison.Ordinal)));
    }

    private static List<string> LiteralsOf(Assembly assembly)
    {
        using var image = new PEReader(File.OpenRead(assembly.Location));
        var (metadata, literals) = (image.GetMetadataReader(), new List<string>());
        // The heap of user strings starts with an empty entry at offset 0, so the walk begins at
        // 1. GetNextHandle gives a nil handle after the last string, which ends the loop.
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
        {
            literals.Add(metadata.GetUserString(handle));
        }
        return literals;
    }
}
