// The namespaces of the rules.
