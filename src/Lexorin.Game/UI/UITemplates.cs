namespace Lexorin.Game.UI;

/// <summary>The templates of the shared pages, tutorials and effects.</summary>
public static class UITemplates
{
    public static void Register(TemplateRegistry registry)
    {
        registry.Add(ResName.CommonLoading, CommonLoading.Build);
        registry.Add(ResName.ToastPage, ToastPage.Build);
        registry.Add(CustomImageTutorialComponent.cTutorialPrefab, () => new Node("Image").With(new Image()));
    }
}
