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

    /// <summary>
    /// An item's effect is built anew for every cell that it plays on, a power's dozen at once. Built twice, it shows the same
    /// pictures, whose pixels are then made once; a picture painted in the building would be made again for every cell.
    /// </summary>
    [IsolatedFact]
    public void An_items_effect_built_again_shows_the_same_pictures()
    {
        ShellScene.Start();
        foreach (var item in (ItemType[])[ItemType.AutoSelect1, ItemType.CoinTool, ItemType.DiamondTool, ItemType.BingoTool])
        {
            var template = Assets.Load<Template>(VLPCD.ItemTypeAniObjPath + item)!;
            Sprite[] Pictures() => [.. template.Build().Tree().SelectMany(part => part.Components).OfType<Image>().Select(image => image.Sprite!)];
            var (first, second) = (Pictures(), Pictures());

            Assert.NotEmpty(first);
            Assert.True(first.Length == second.Length && first.Zip(second).All(pair => ReferenceEquals(pair.First, pair.Second)), $"{item}");
        }
    }
}
