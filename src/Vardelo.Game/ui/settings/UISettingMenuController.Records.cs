namespace Vardelo.UI;

public sealed partial class UISettingMenuController
{
    /// <summary>A row of choices, of which the chosen one is coloured.</summary>
    public sealed class SelectItemDataClass
    {
        public int indexNow;
        public required PictureView[] images;
        public Color selectedColor = Color.Green;
        public Color defaultColor = Color.White;

        /// <summary>Colours the whole row, then selects.</summary>
        public void Init(int index)
        {
            foreach (var (i, image) in images.Index())
                image.Color = i == indexNow ? selectedColor : defaultColor;
            SelectIndex(index);
        }

        public void SelectIndex(int index)
        {
            if (index == indexNow)
                return;

            images[indexNow].Color = defaultColor;
            indexNow = index;
            images[indexNow].Color = selectedColor;
        }
    }

    /// <summary>The credits panel, with a tab for each section.</summary>
    public sealed class CreditsDataClass
    {
        public required Animator animator;
        public ItemDataClass[] Items = [];

        public void ShowSection(int index)
        {
            foreach (var (i, section) in Items.Index())
                (section.root.On, section.btn.Interactable) = (i == index, i != index);
        }

        public sealed record ItemDataClass(Button btn, SceneObject root);
    }
}
