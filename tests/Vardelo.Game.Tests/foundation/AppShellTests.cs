/*
 * Tests three parts of the game's shell: quality levels, translated labels and the stack of back
 * actions. The managers are reached through their static Instance, so each test works on the state
 * of the host made for it. The scene object is awake from the start, so components added under it
 * get their hooks at once.
 */
using Vardelo.Content;
using static Vardelo.DataBaseManager.SettingDataStruct;
using static Vardelo.LanguageManager;

namespace Vardelo.Game.Tests;

public sealed class AppShellTests : IDisposable
{
    private readonly HeadlessHost host = new(new WorldSetup { Catalog = GameCatalog.Create() });
    private readonly SceneObject scene = new SceneObject("Scene").Wake();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Each_lower_quality_does_without_more_and_high_brings_it_all_back()
    {
        var (luxury, comfort, material) = (scene.Child("Luxury"), scene.Child("Comfort"), new Material());
        scene.Add(
            new QualityManager
            {
                MediumData = { OffObjs = [luxury], maxShaderLOD = 200 },
                LowData = { OffObjs = [comfort], maxShaderLOD = 100 },
                HighData = { maxShaderLOD = 300 },
                lodMaterials = [material],
            }
        );

        // Low switches off luxury too, though only MediumData lists it: a level also applies what
        // the level above it leaves out.
        Assert.Equal((false, false, 0, 100), After(ResolutionType.Low));
        Assert.Equal((false, true, 1, 200), After(ResolutionType.Normal));
        // Goes down to Low again so that High has to bring back both objects in one step.
        After(ResolutionType.Low);
        Assert.Equal((true, true, 2, 300), After(ResolutionType.High));

        (bool, bool, int, int) After(ResolutionType choice)
        {
            DataBaseManager.Instance.SetResolutionType((int)choice);
            return (luxury.On, comfort.On, App.QualityLevel, material.MaxDetail);
        }
    }

    [Theory]
    [InlineData(LanguageEnum.English, "First")]
    [InlineData(LanguageEnum.Persian, "Untouched")]
    public void A_label_takes_the_first_entry_of_its_id_if_that_has_the_language(LanguageEnum language, string shown)
    {
        // Language and items are set before the label is added, because the setter translates it
        // on waking.
        LanguageManager.Instance.languageNow = language;
        LanguageManager.Instance.Items =
        [
            new() { id = "title", contents = [new() { txt = "First", type = LanguageEnum.English }] },
            new() { id = "title", contents = [new() { txt = "Second", type = language }] },
        ];
        var label = new Label { Text = "Untouched" };

        scene.Child("Title").With(label, new LanguageSetter { id = "title" });

        Assert.Equal(shown, label.Text);
    }

    [Fact]
    public void Going_back_undoes_the_latest_step_first_and_skips_one_that_was_dropped()
    {
        var (stack, undone) = (BackEventManager.Instance, "");
        foreach (char step in "ABC")
            stack.AddAction(() => undone += step);

        stack.ApplyBack();
        stack.RemoveLastAction();
        stack.ApplyBack();
        stack.ApplyBack();

        // The first back runs C, the removal drops B, the next back runs A, and the last finds the
        // stack empty and does nothing.
        Assert.Equal("CA", undone);
    }
}
