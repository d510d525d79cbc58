/*
 * Builds an Inventory of the game's content and looks for references that lead nowhere. Three
 * queries, for null fields, for unknown names and for unanswered messages, each yield one sentence
 * per fault. The first test joins those sentences, so one failing run lists all the faults
 * together. The second test compares the table of windows with the window templates in both
 * directions.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Diorama.Animation;
using KGM.WatchTower;

namespace Glimmerkeep.Tests.Content;

public sealed class NameTests
{
    [Fact]
    public void EveryNameInTheContentLeadsSomewhereAndNoReferenceIsLeftEmpty() =>
        TestGame.Run(_ =>
        {
            var content = new Inventory();
            // Faults are described by field and not by owner, so one field left empty on many
            // objects shrinks to a single line here.
            var faults = EmptyReferences(content)
                .Concat(UnknownNames(content))
                .Concat(UnheardMessages(content))
                .Distinct()
                .ToList();
            Assert.True(faults.Count == 0, string.Join('\n', faults));
            Assert.All(content.All<SvgSprite>(), sprite => Assert.Contains("<svg", sprite.Markup));
        });

    [Fact]
    public void EveryWindowOfTheTableHasOneTemplateThatIsAWindow() =>
        TestGame.Run(_ =>
        {
            var templates = new Inventory().All<WindowReferences>().Single().m_DirectReferences;
            // The count is tested first, so named[0] is read only when exactly one template bears
            // the name.
            var faults =
                from window in WindowEnum.GetAllValues().Where(window => window != WindowEnum.none)
                let named = templates.Where(template => template.Name == window.Name).ToList()
                where named.Count != 1 || named[0].Get<BaseWindow>() == null
                select $"{window} has {named.Count} templates";
            Assert.True(!faults.Any(), string.Join('\n', faults));
            // The query above goes from windows to templates. Equal totals, leaving out none, also
            // rule out a template that belongs to no window.
            Assert.Equal(WindowEnum.GetAllValues().Count - 1, templates.Count);
        });

    private static IEnumerable<string> EmptyReferences(Inventory content)
    {
        // Reads the nullable annotations at run time, so a field declared with a question mark may
        // be null without being a fault.
        var nullability = new NullabilityInfoContext();
        // These only catch up on a saved find, and are never shown.
        var unseen = content.All<MissedRewards>().SelectMany(missed => missed.m_Rewards).ToHashSet<object>();
        return from entry in content.Fields
            where
                entry.Value == null
                && !unseen.Contains(entry.Owner)
                && nullability.Create(entry.Field).ReadState == NullabilityState.NotNull
            select $"{Describe(entry.Field)} is empty";
    }

    private static IEnumerable<string> UnknownNames(Inventory content)
    {
        // The parameters of all graphs are pooled: a name passes if any graph has it, not
        // necessarily the one that the field's owner drives.
        var parameters = content.All<AnimatorGraph>().SelectMany(graph => graph.Parameters.Keys).ToHashSet();
        var objectives = content.All<ObjectiveData.Data>().Select(row => row.m_UniqueID).ToHashSet();
        var requests = content.All<RequestData.Data>().Select(row => row.m_UniqueID).ToHashSet();

        // A name's kind shows in the field that holds it, or else in how it begins.
        (string Pattern, Func<string, bool> Exists)[] kinds =
        [
            ("(Trigger|Param|Prameter)\\w*=", parameters.Contains),
            ("(SFX|Audio|Sound)\\w*=|=(ui|toyset|mg|chr|mus|amb)_", Enum.GetNames<AudioID_Global>().Contains),
            ("=id_", name => LocEnum.GetValue(name) != null),
            ("=Objective_", objectives.Contains),
            ("=Request_\\d", requests.Contains),
        ];
        // Field and value are joined as "field=value", so one pattern can test either side of the
        // sign. A field m_OpenTrigger holding "Show" gives "m_OpenTrigger=Show" and must name an
        // animator parameter. The first matching kind decides, so the order of the table matters.
        // Without a match Array.Find returns an empty tuple whose Exists is null, and the name is
        // passed over.
        return from entry in content.Fields
            from name in entry.Value as IEnumerable<string> ?? (entry.Value is string one ? [one] : [])
            let kind = Array.Find(kinds, kind => Regex.IsMatch($"{entry.Field.Name}={name}", kind.Pattern))
            where name != "" && kind.Exists?.Invoke(name) == false
            select $"{Describe(entry.Field)} names \"{name}\"";
    }

    private static IEnumerable<string> UnheardMessages(Inventory content)
    {
        var byAnimators = content
            .All<Animator>()
            .SelectMany(animator => Sent(animator, animator.Graph.States.SelectMany(state => state.Clips)));
        var byPlayers = content.All<ClipPlayer>().SelectMany(player => Sent(player, player.Clips));
        var byControls = content
            .All<CallbackHolder>()
            .Select(call => (Listeners: (IEnumerable<Node>)[call.m_Target], Method: call.m_MethodName));
        // One answering listener is enough. The list of listeners holds at least one node, so
        // First has something to name in the fault.
        return from message in byAnimators.Concat(byPlayers).Concat(byControls)
            where !message.Listeners.Any(node => node.Answers(message.Method))
            select $"nothing on {message.Listeners.First()} answers \"{message.Method}\"";

        // A clip event that calls Relay carries the real method name as its argument, and an
        // ancestor may answer it. Any other event must be answered on the sender's own node.
        static IEnumerable<(IEnumerable<Node> Listeners, string Method)> Sent(
            Component sender,
            IEnumerable<Clip> clips
        ) =>
            from sent in clips.SelectMany(clip => clip.Events)
            select sent.Method == nameof(EventRelay.Relay)
                ? (Upwards(sender.Node), (string)sent.Argument!)
                : ([sender.Node], sent.Method);

        static IEnumerable<Node> Upwards(Node node) => node.Parent == null ? [node] : [node, .. Upwards(node.Parent)];
    }

    /// <summary>
    /// Uses the declaring type, so an inherited field gets the same description whichever subclass
    /// holds it.
    /// </summary>
    private static string Describe(FieldInfo field) => $"{field.DeclaringType!.Name}.{field.Name}";
}
