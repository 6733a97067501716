using System.Runtime.CompilerServices;

// The tests reach the save store's fault-injection hook and the key padding helpers.
[assembly: InternalsVisibleTo("Park.Tests")]
