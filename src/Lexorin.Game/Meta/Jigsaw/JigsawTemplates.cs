/*
 * Ties the names of the jigsaw pages, the book's piece effect and the award postcard to the static
 * methods that build them. Register hands the methods over uncalled, so the registry can build
 * from them later.
 */
namespace Lexorin.Game.Meta;

/// <summary>The templates of the jigsaw activity.</summary>
internal static class JigsawTemplates
{
    public static void Register(TemplateRegistry registry)
    {
        registry.Add(ResName.JigsawActivityPage, JigsawActivityPage.Build);
        registry.Add(ResName.JigsawActivityOpenPage, JigsawActivityOpenPage.Build);
        registry.Add(ResName.JigsawActivityClosePage, JigsawActivityClosePage.Build);
        registry.Add(ResName.JigsawActivityCollectPage, JigsawActivityCollectPage.Build);
        registry.Add(ResName.JigsawActivityExplainPage, JigsawActivityExplainPage.Build);
        registry.Add(ResName.JigsawActivityEntryPage, JigsawActivityEntryPage.Build);
        registry.Add(ResName.JigsawActivityPausePage, JigsawActivityPausePage.Build);
        registry.Add(JigsawBook.cPieceEffect, JigsawBook.BuildPieceEffect);
        // BuildAward wraps the postcard in a button, so this template can be tapped, unlike the
        // plain result of Build.
        registry.Add(JigsawPostcard.cAwardTemplate, JigsawPostcard.BuildAward);
    }
}
