/*
 * Rebuilds every table that the builder knows from the tab-separated source of the same name.
 */
using System.CommandLine;

namespace Plinkora.Tools;

public static class TablesVerb
{
    public static Command Create()
    {
        var command = new Command("tables", "Builds the binary tables in resources/Table from their sources beside this tool.");
        command.SetAction(_ =>
        {
            foreach (var table in TableBuilder.Tables.Keys)
            {
                var file = Path.Combine(ResourceFolder.Shipped.Root, "Table", $"{table}.bytes");
                // The bytes are complete before the file is opened, so a bad row leaves this
                // table's old file alone, though tables earlier in the loop are already replaced.
                File.WriteAllBytes(file, TableBuilder.Build(table, ReadSource(table)));
                Console.WriteLine(file);
            }
        });
        return command;
    }

    public static string[] ReadSource(string table) =>
        File.ReadAllLines(Path.Combine(ResourceFolder.Shipped.Root, "..", "tools", "Plinkora.Tools", "Tables", $"{table}.tsv"));
}
