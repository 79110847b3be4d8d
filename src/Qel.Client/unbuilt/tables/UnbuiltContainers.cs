/*
 * Fills in the read hooks of the CGameTable containers with bodies that ignore the reader and hand
 * back defaults, so a table class can derive from one of these without parsing code. A row type
 * that is a class comes back as null, a struct zeroed.
 */
namespace Qel;
public class UnbuiltSettings : CGameTable.TableSettings { protected override void Read(CGameTable.CTableReader reader, int count) { } }
public class UnbuiltNodeDictionary<K, V> : CGameTable.TableNodeDictionary<K, V> where K : notnull { protected override V ReadData(K key) => default!; }
public class UnbuiltMultiNodeDictionary<K, V> : CGameTable.TableMultiNodeDictionary<K, V> where K : notnull { protected override V ReadData(K key) => default!; }
public class UnbuiltNodeDualDictionary<K, S, V> : CGameTable.TableNodeDualDictionary<K, S, V> where K : notnull where S : notnull { protected override V ReadData(K key, S suubkey) => default!; }
public class UnbuiltNodeList<V> : CGameTable.TableNodeList<V> { protected override V ReadData(int i) => default!; }
/// <summary>
/// The key is default as well, null for a reference type despite the notnull constraint, and Store
/// drops the pair.
/// </summary>
public class UnbuiltLoadDictionary<K, V> : CGameTable.TableLoadDictionary<K, V> where K : notnull { protected override K LoadData(CGameTable.CTableReader reader, out V data) { data = default!; return default!; } protected override void Store(K key, V data, string fileName) { } }
public class UnbuiltLoadList<V> : CGameTable.TableLoadList<V> { protected override int LoadData(CGameTable.CTableReader reader, out V data) { data = default!; return 0; } }
