/*
 * Checks how assets are found, cached and released, both from the in-memory catalog and from
 * bundle files. The constructor registers one template and one sprite; tests that need bundles
 * call StartBundleMode, which writes small archives and initializes the loader from them. Bundle
 * loads finish in the background, so those tests wait on their callbacks before asserting. The
 * catalog, the loader and the bundle mode are shared static state.
 */
using System.IO.Compression;
using System.Text;
using Velmora.Game.Data;
using Velmora.Game.Framework;

namespace Velmora.Game.Tests.Data;

public class ResourceLoadingTests
{
    const string Square = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"/>""";

    public ResourceLoadingTests()
    {
        // The object is built as "unnamed", so a loaded instance called "Shop" must have been
        // named by the loader.
        Assets.Catalog.Template("Test/UI/Shop", () => new SceneObject("unnamed"));
        Assets.Catalog.Add("Test/Cards/Ace", () => Sprite.FromSvg(Square));
    }

    static ResourceManager Loader => ResourceManager.I;

    /// <summary>
    /// The name replaces whatever follows the last slash of the path. "Test/UI/" and "Test/UI/Shop"
    /// both lead to "Test/UI/Shop", while "Test/UI" leads to "Test/Shop", which does not exist and
    /// is reported.
    /// </summary>
    [IsolatedFact]
    public void A_template_gives_a_new_instance_each_time_by_either_form_of_its_folder()
    {
        var first = Loader.LoadAsset<SceneObject>("Test/UI/", "Shop")!;
        SceneObject? second = null;
        Loader.LoadAsset<SceneObject>(new GameAsset("Test/UI/Shop", "Shop"), loaded => second = loaded);

        Assert.NotSame(first, second);
        Assert.Equal(("Shop", "Shop", true), (first.Name, second!.Name, second.ActiveInHierarchy));
        Assert.Null(Loader.LoadAsset<SceneObject>("Test/UI", "Shop"));
        Assert.Contains("Test/Shop", Assert.Single(Faults.Take()));
    }

    [IsolatedFact]
    public void A_sprite_of_a_sheet_is_cached_until_it_is_destroyed()
    {
        var ace = Loader.LoadMulitSprite("Test/", "Cards", "Ace")!;
        Assert.Same(ace, Loader.LoadMulitSprite("Test/", "Cards", "Ace"));

        // A destroyed sprite must not be handed out from the cache; the next load has to give a
        // live one.
        ace.Destroy();
        Assert.True(Loader.LoadMulitSprite("Test/", "Cards", "Ace").IsAlive());
    }

    /// <summary>
    /// The swap happens within one frame. The new object takes the placeholder's position among its
    /// siblings, here before "Above", as well as its local position.
    /// </summary>
    [IsolatedFact]
    public void A_placeholder_gives_its_place_to_its_template()
    {
        var parent = SceneObject.Create("Parent");
        var placeholder = SceneObject.Create("Placeholder", parent);
        SceneObject.Create("Above", parent);
        placeholder.LocalPosition = new Vector2(3, 4);
        placeholder.Add<UpdatePrefab>().prefabe = Assets.Load<Template>("Test/UI/Shop");

        Headless.Step();

        Assert.Equal(["Shop", "Above"], parent.Children.Select(child => child.Name));
        Assert.Equal(new Vector2(3, 4), parent.GetChild(0).LocalPosition);
    }

    /// <summary>
    /// Both test bundles depend on "common". Once the shops are destroyed only "test_ui" may go,
    /// because the icon bundle, held by iconUser, still needs "common".
    /// </summary>
    [IsolatedFact]
    public void A_shared_bundle_stays_loaded_until_the_last_bundle_that_needs_it_goes()
    {
        StartBundleMode();
        var iconUser = SceneObject.Create("User");
        var icon = Loader.LoadAsset<Sprite>("Test/Icons/", "Cards/Ace", iconUser)!;
        var shops = new List<SceneObject?>();
        Loader.LoadAsset<SceneObject>("Test/UI/", "Shop", shops.Add);
        Loader.LoadAsset<SceneObject>("Test/UI/", "Shop", shops.Add);
        Headless.WaitForBackground(() => shops.Count == 2);

        shops.ForEach(shop => shop!.DestroyNow());
        Loader.UnloadUnUseAssetBundle(true);
        Assert.Equal([false, true, true], Loaded("test_ui", "test_icons", "common"));

        // With its last user gone the icon's bundle is released, then "common", and the sprite
        // loaded from it dies too.
        iconUser.DestroyNow();
        Loader.UnloadUnUseAssetBundle(true);
        Assert.Equal([false, false], Loaded("test_icons", "common"));
        Assert.False(icon.IsAlive());

        static IEnumerable<bool> Loaded(params string[] names) =>
            names.Select(name => Loader.GetLoadedAssetBundle(name + ".bundle") is not null);
    }

    [IsolatedFact]
    public void A_special_asset_is_answered_whether_its_bundle_is_sound_or_not()
    {
        StartBundleMode();
        File.WriteAllText(AppConst.ResDir + "broken.bundle", "not an archive");
        var answers = new List<string?>();

        // One sound archive, one file that is no archive and one that does not exist: each must
        // call back, or a caller would wait for ever. Answers may come in any order, so they are
        // sorted, nulls first.
        foreach (var bundle in new[] { "Test/UI/", "Broken/", "Absent/" })
            Loader.LoadSpecilAsset<SceneObject>(bundle, "Shop", shop => answers.Add(shop?.Name));
        Headless.WaitForBackground(() => answers.Count == 3);

        Assert.Equal([null, null, "Shop"], answers.Order());
    }

    static void StartBundleMode()
    {
        // Maps each bundle to those it depends on, and is itself packed in a bundle named after
        // AssetDir.
        const string manifest = """{ "test_ui.bundle": ["common.bundle"], "test_icons.bundle": ["common.bundle"], "common.bundle": [] }""";
        Directory.CreateDirectory(AppConst.ResDir);
        WriteBundle(AppConst.AssetDir, "AssetBundleManifest.manifest", manifest);
        // The template file holds only a catalog path, which the constructor has registered.
        WriteBundle("test_ui.bundle", "Shop.template", "Test/UI/Shop");
        WriteBundle("test_icons.bundle", "Cards/Ace.svg", Square);
        WriteBundle("common.bundle", "Notes.txt", "");

        // The files must be in place before Initialize reads the manifest, and no test may load
        // before the callback.
        AppConst.BundleMode = true;
        var isReady = false;
        Loader.Initialize(AppConst.AssetDir, () => isReady = true);
        Headless.WaitForBackground(() => isReady);
    }

    /// <summary>
    /// Create mode fails if the archive already exists. The entry is disposed before the archive,
    /// which must be closed for the zip to be complete.
    /// </summary>
    static void WriteBundle(string name, string file, string content)
    {
        using var zip = ZipFile.Open(AppConst.ResDir + name, ZipArchiveMode.Create);
        using var entry = zip.CreateEntry(file).Open();
        entry.Write(Encoding.UTF8.GetBytes(content));
    }
}
