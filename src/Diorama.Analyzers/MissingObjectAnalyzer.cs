/*
 * Reports null tests that bypass the overloaded equality operator of SceneObject and the types
 * derived from it. Initialize registers Check for the operations behind ?., ??, ??= and is; Check
 * finds the type of the tested value, and TestsForNull and IsSceneObject decide whether it is
 * reported.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Diorama.Analyzers;

/// <summary>
/// A destroyed node or component equals null, but the language's other null tests bypass that operator and would
/// take it for alive. This makes each of them a compile error.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class MissingObjectAnalyzer : DiagnosticAnalyzer
{
    private static readonly DiagnosticDescriptor Rule = new(
        "DIO001",
        "Null test misses destroyed objects",
        "This test takes a destroyed {0} for a live one; compare with == null or != null",
        "Correctness",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true
    );

    /// <summary>
    /// Must list every rule that Check reports, as the compiler rejects diagnostics from undeclared
    /// ones.
    /// </summary>
    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [Rule];

    public override void Initialize(AnalysisContext context)
    {
        // Allowed because Check and its helpers keep no state between calls.
        context.EnableConcurrentExecution();
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.RegisterOperationAction(
            Check,
            OperationKind.ConditionalAccess,
            OperationKind.Coalesce,
            OperationKind.CoalesceAssignment,
            OperationKind.IsPattern
        );
    }

    private static void Check(OperationAnalysisContext context)
    {
        // Picks the value being tested, not the result of the expression. The type can be null, as
        // for a bare null literal, and is then passed over.
        var tested = context.Operation switch
        {
            IConditionalAccessOperation access => access.Operation.Type,
            ICoalesceOperation coalesce => coalesce.Value.Type,
            ICoalesceAssignmentOperation assignment => assignment.Target.Type,
            IIsPatternOperation test when TestsForNull(test.Pattern) => test.Value.Type,
            _ => null,
        };
        if (tested != null && IsSceneObject(tested))
            context.ReportDiagnostic(Diagnostic.Create(Rule, context.Operation.Syntax.GetLocation(), tested.Name));
    }

    /// <summary>
    /// Unwraps "is not null" to its constant, and counts "is { }" as a null test. A pattern with
    /// properties, such as { Name: "x" }, does not count.
    /// </summary>
    private static bool TestsForNull(IPatternOperation pattern) =>
        pattern switch
        {
            INegatedPatternOperation negated => TestsForNull(negated.Pattern),
            IConstantPatternOperation => true,
            IRecursivePatternOperation { PropertySubpatterns.IsEmpty: true } => true,
            _ => false,
        };

    /// <summary>
    /// Goes by the simple name, whatever the namespace, and climbs the base types until there are
    /// none. A type parameter has no base type, so its constraints are searched instead.
    /// </summary>
    private static bool IsSceneObject(ITypeSymbol type) =>
        type is ITypeParameterSymbol parameter
            ? parameter.ConstraintTypes.Any(IsSceneObject)
            : type.Name == "SceneObject" || (type.BaseType is { } parent && IsSceneObject(parent));
}
