namespace Playtest.Running;

/// <summary>Every scenario in this tool. A new one needs no registration.</summary>
public static class Repertoire
{
    public static List<Scenario> All() =>
        [
            .. typeof(Scenario)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(Scenario)) && !type.IsAbstract)
                .Select(type => (Scenario)Activator.CreateInstance(type)!)
                .OrderBy(scenario => scenario.Name),
        ];

    public static Scenario? Find(string name) => All().Find(scenario => scenario.Name == name);
}
