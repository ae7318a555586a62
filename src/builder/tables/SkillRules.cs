namespace Corvane.Builder;

/// <summary>
/// Turns a skill's short effects into table rows, and describes them in four languages from the same numbers, so a
/// description cannot drift from what the skill does. <c>phrases.yaml</c> holds the vocabulary.
/// </summary>
sealed class SkillRules(TableSet tables)
{
    readonly Yaml phrases = Yaml.Load(tables.Plan.File("tables/phrases.yaml"));

    public void Apply() => tables.ForEach("Skill", skill =>
    {
        var lines = (skill.Take("effects")?.Items ?? [])
            .Select((effect, index) => AddEffect(skill, effect, index + 1)).ToList();

        // The client strips everything up to the last bracket from this text, so it carries no timings.
        var summary = lines.Count > 0 ? Translation.Join(lines, Phrase("next")) : Phrase("nothing");
        skill["note_prob"] = tables.Plan.Words.Add(summary, skill.Place);
    });

    Translation AddEffect(Row skill, Yaml source, int serial)
    {
        var effect = tables["Skill_Effect"].Add(tables.ToRow(source));
        effect["id"] = tables["Skill_Effect"].Rows.Count;
        effect["skill_id"] = skill.Int("id");
        effect["effect_serial_id"] = serial;

        var timing = Choose(effect, "when");
        var target = Choose(effect, "to");
        var deeds = phrases["deeds"].Entries.Where(deed => source.Find(deed.Key) is not null)
            .Select(deed => ApplyDeed(effect, effect.Take(deed.Key)!, deed.Value)).ToList();
        if (deeds.Count == 0)
        {
            throw source.Mistake("the effect does nothing");
        }

        if (effect.Take("chance") is { } chance)
        {
            SetRange(effect, chance, "rate_2_use", "max_rate_2_use");
        }

        // The battle's cut-in translates each deed by itself.
        deeds.ForEach(deed => tables.Plan.Words.Add(deed, source.Place));
        var line = target.Fill(Translation.Join(deeds, Phrase("and")));
        effect.Default("effect_text", tables.Plan.Words.Add(timing.Fill(line), source.Place));
        return line;
    }

    Translation Choose(Row effect, string key)
    {
        var choice = effect.Take(key) ?? throw new ContentException(effect.Place, $"{key} is missing");
        var phrase = phrases[key].Find(choice.Text) ?? throw choice.Mistake($"'{choice.Text}' is no choice for {key}");
        foreach (var (column, value) in phrase["sets"].Entries)
        {
            effect.Default(column, value.ToJson());
        }

        return WordTable.Split(phrase["says"]);
    }

    Translation ApplyDeed(Row effect, Yaml value, Yaml deed)
    {
        var columns = deed["columns"].Items.Select(column => column.Text).ToList();
        var says = WordTable.Split(deed["says"]);
        if (deed.Find("names") is { } table)
        {
            var named = tables[table.Text].Get(value);
            effect[columns[0]] = named.Int("id");
            return says.Fill(tables.Plan.Words.Get(named.Text("name"), value.Place));
        }

        var range = SetRange(effect, value, columns[0], columns[^1], deed.Find("sign")?.Int ?? 1);
        return says.Fill(Translation.Same(range));
    }

    /// <summary>Reads "20..50", the values at skill level 0 and 100, or one number for both.</summary>
    /// <returns>The range as the player reads it.</returns>
    static string SetRange(Row effect, Yaml range, string first, string last, int sign = 1)
    {
        var ends = range.Text.Split("..");
        if (!int.TryParse(ends[0], out var low) || !int.TryParse(ends[^1], out var high))
        {
            throw range.Mistake($"'{range.Text}' is neither a number nor a range like 20..50");
        }

        effect[last] = high * sign;
        effect[first] = low * sign;
        return string.Join('~', ends);
    }

    Translation Phrase(string key) =>
        Translation.Parse([.. phrases[key].Items.Select(cell => cell.Text)], phrases.Place);
}
