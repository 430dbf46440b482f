using Velmora.Game.Bingo.Engine;
using Velmora.Game.Shell;

namespace Velmora.Game.Tests.Content;

public class TemplateTests
{
    /// <summary>A part that a template names one way and its screen another is otherwise found only by playing that screen.</summary>
    [IsolatedFact]
    public void Every_template_builds_and_every_screen_and_card_in_it_finds_each_part_that_it_names()
    {
        ShellScene.Start();
        // The menus of a bingo room show that room.
        BingoVelmoraEngine.LevelConfig = VLPCD.GetBigLevelConfig(1)!;
        string[] templates = [.. Assets.Catalog.Paths.Where(path => Assets.TryLoad<Template>(path) is not null).Order(StringComparer.Ordinal)];
        List<string> faults = [];

        foreach (var path in templates)
        {
            try
            {
                var tree = Assets.Load<Template>(path)!.Build();
                foreach (var component in tree.Tree().SelectMany(part => part.Components))
                    ChildAttribute.BindAll(component);
            }
            catch (Exception failure)
            {
                Faults.Report(failure.ToString());
            }

            faults.AddRange(Faults.Take().Select(fault => $"{path}: {fault}"));
        }

        Assert.True(templates.Length > 100, $"Only {templates.Length} templates");
        Assert.True(faults is [], string.Join("\n\n", faults));
    }
}
