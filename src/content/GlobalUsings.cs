// The namespaces of the content.
