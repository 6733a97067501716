using System.Runtime.CompilerServices;

// The capacity table is checked directly by the tests; its largest entries cannot be reached by
// growing a real table.
[assembly: InternalsVisibleTo("Framework.Tests")]
