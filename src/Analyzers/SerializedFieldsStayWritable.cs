using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Thicket.Analyzers;

/// <summary>
/// Content writes a field marked [Serialized] when it loads and when it copies an object, so such a field is never
/// to be made readonly, however little the code itself writes it.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class SerializedFieldsStayWritable : DiagnosticSuppressor
{
    private static readonly SuppressionDescriptor s_Rule = new(
        "THK0044", "IDE0044", "Content writes serialized fields as it loads and copies objects.");

    public override ImmutableArray<SuppressionDescriptor> SupportedSuppressions { get; } = [s_Rule];

    public override void ReportSuppressions(SuppressionAnalysisContext context)
    {
        foreach (Diagnostic diagnostic in context.ReportedDiagnostics)
        {
            if (diagnostic.Location.SourceTree is not { } tree) continue;

            SemanticModel model = context.GetSemanticModel(tree);
            SyntaxNode node = tree.GetRoot(context.CancellationToken).FindNode(diagnostic.Location.SourceSpan);
            if (model.GetDeclaredSymbol(node, context.CancellationToken) is IFieldSymbol field && IsSerialized(field))
            {
                context.ReportSuppression(Suppression.Create(s_Rule, diagnostic));
            }
        }
    }

    private static bool IsSerialized(IFieldSymbol field) =>
        field.GetAttributes().Any(attribute => attribute.AttributeClass?.Name == "SerializedAttribute");
}
